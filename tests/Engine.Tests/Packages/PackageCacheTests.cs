/*
 * Checks how PackageCache stores, opens and removes packages on disk, and what it and
 * PackageManifest refuse. The cache lives in a subfolder of a temporary folder made for each test,
 * so a file that lands beside the cache can be seen as well as one inside it. Tests build a small
 * archive with Zip, pass it to Store with its hash, then look at the disk through Cached or at
 * what Open returns.
 */
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Text;

namespace Velmire.Engine.Tests;

public sealed class PackageCacheTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly PackageCache cache;

    public PackageCacheTests() => cache = new PackageCache(Path.Combine(folder, "cache"));

    private string[] Cached => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_stored_package_is_served_by_its_hash_until_it_is_removed()
    {
        var bytes = Zip("texts/note.en.txt");
        cache.Store("main", ContentHash.Of(bytes), bytes).Dispose();

        // Asking for another hash gives null but must leave the stored copy alone, because the
        // next line still opens it.
        Assert.Null(cache.Open("main", new ContentHash(1)));
        using var package = cache.Open("main", ContentHash.Of(bytes))!;
        // The package is removed while it is open, and the loads below must still work with its
        // file gone.
        cache.Remove("main");

        Assert.Empty(Cached);
        Assert.Equal("hello", package.Load<TextAsset>("note")!.Text);
        Assert.Same(package.Load<TextAsset>("note"), package.Load<TextAsset>("note"));
        Assert.Null(package.Load<TextAsset>("absent"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Only_the_owner_can_read_a_stored_package()
    {
        var bytes = Zip("texts/note.en.txt");
        cache.Store("main", ContentHash.Of(bytes), bytes).Dispose();

        // A directory needs the execute bit to be entered, so directories are expected to have it
        // on top of the file's read and write bits.
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(Private, File.GetUnixFileMode(Assert.Single(Cached)));
        Assert.All(
            Directory.GetDirectories(folder, "*", SearchOption.AllDirectories),
            entry => Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(entry)));
    }

    [Theory]
    [InlineData("main", "note.txt", false)]
    [InlineData("main", null, true)]
    [InlineData("main", "../../note.txt", true)]
    [InlineData("main", "/etc/note.txt", true)]
    [InlineData("../main", "note.txt", true)]
    [InlineData("..", "note.txt", true)]
    [InlineData("", "note.txt", true)]
    public void A_bad_download_leaves_nothing_on_disk(string name, string? entry, bool hashMatches)
    {
        // A null entry stands for bytes that are no archive but whose hash is right, so the hash
        // check alone cannot refuse them.
        var bytes = entry is null ? "<html>Not a zip</html>"u8.ToArray() : Zip(entry);
        Assert.Throws<InvalidDataException>(() => cache.Store(name, hashMatches ? ContentHash.Of(bytes) : new(1), bytes));
        // Directories count here too: a refused package must not even leave the cache folder
        // behind.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_name_cannot_delete_outside_the_cache()
    {
        var bytes = Zip("note.txt");
        cache.Store("main", ContentHash.Of(bytes), bytes).Dispose();
        // Joined to the cache's path, ".." would lead to its parent and an empty name to the cache
        // folder itself.
        cache.Remove("..");
        cache.Remove("");
        Assert.Single(Cached);
    }

    [Fact]
    public void A_copy_damaged_on_disk_is_dropped()
    {
        var bytes = Zip("note.txt");
        cache.Store("main", ContentHash.Of(bytes), bytes).Dispose();
        // The replacement is a readable archive, so it is the hash that gives the damage away.
        File.WriteAllBytes(Cached.Single(), Zip("other.txt"));

        Assert.Null(cache.Open("main", ContentHash.Of(bytes)));
        Assert.Empty(Cached);
    }

    /// <summary>
    /// The third row has a well-formed hash, which leaves its name as the reason for refusal; the
    /// last is valid JSON that holds no entries.
    /// </summary>
    [Theory]
    [InlineData("""{ "main": "abc" }""")]
    [InlineData("""{ "main": "00000000000000000000000000000000" }""")]
    [InlineData("""{ "../main": "0123456789abcdef0123456789abcdef" }""")]
    [InlineData("null")]
    public void A_manifest_cannot_switch_the_checks_off(string json) =>
        Assert.Throws<InvalidDataException>(
            () => PackageManifest.Decode("manifest", Encoding.UTF8.GetBytes(json), new FolderAssetSource(folder)));

    private static byte[] Zip(string entry)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // the bytes are taken. ToArray still works on the stream the archive has closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var stream = zip.CreateEntry(entry).Open())
            stream.Write("hello"u8);
        return bytes.ToArray();
    }
}
