/*
 * Packs a small content tree in a temporary folder and checks what comes out: packages, manifest,
 * resource databases, hashes and warnings. The constructor writes the sources through Write, a
 * test may change them, and Pack runs a packer and returns the manifest it wrote. The warnings
 * list and the Portraits composer are shared by the runs of one test, so counts and messages carry
 * over from one Pack to the next.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Velmire.Engine;

namespace Velmire.Packer.Tests;

public sealed class ContentPackerTests : IDisposable
{
    /// <summary>
    /// Five columns, though the rows written here fill only the first two, the key and the English
    /// text.
    /// </summary>
    private const string Header = "KEY\tEN\tRU\tJP\tCN\n";
    private const string Gem = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="3"/></svg>""";

    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> warnings = [];
    private readonly Portraits portraits = new();

    public ContentPackerTests()
    {
        Write("built-in/texts/start.tsv", Header + "ok\tOK\n");
        // Both tables hold "hello", and this one ends its lines with CRLF, so the merge has a
        // clash to settle and line ends to even out.
        Write("packages/main/texts/a.tsv", Header + "hello\tHi\r\nbye\tBye\r\n");
        Write("packages/main/texts/b.tsv", Header + "hello\tHello\n");
        Write("packages/main/effects/boom.fx.json", """{ "duration": 1.5 }""");
        Write("packages/worlds/gems/gem_red.svg", Gem);
        Write("server/content/girl.json", "{}");
        // Lies outside the packages: it reaches the output only through Portraits, which turns it
        // into a sprite.
        Write("art/face.txt", Gem.Replace("<circle", "<circle fill=\"#f00\""));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_game_finds_every_asset_through_the_manifest_and_the_databases()
    {
        var manifest = Pack("out");
        var builtIn = new FolderAssetSource(Path.Combine(root, "out/built-in"));
        var cache = new PackageCache(Path.Combine(root, "cache"));
        // The zips are opened through a cache, each stored under the hash that the manifest gives
        // for it.
        using var main = cache.Store("main", manifest.HashOf("main"), File.ReadAllBytes(Path.Combine(root, "out/packages/main.zip")));
        using var worlds =
            cache.Store("worlds", manifest.HashOf("worlds"), File.ReadAllBytes(Path.Combine(root, "out/packages/worlds.zip")));

        // No source folder is called girl_1_base; that package comes from the composer. The
        // built-in files form no package and are read from their folder.
        Assert.Equal(["girl_1_base", "main", "worlds"], manifest.Names);
        Assert.Equal(Header + "ok\tOK", builtIn.Load<TextAsset>("Localization/BaseLocalization")!.Text);
        // The "hello" of b.tsv has replaced the one of a.tsv, lines end in LF alone, and the last
        // has no line end.
        Assert.Equal(Header + "bye\tBye\nhello\tHello", main.Load<TextAsset>("localization")!.Text);
        // The lookup is a chain: the built-in database names the main package's database, and that
        // one names gem_red in worlds.
        Assert.Contains(
            """{"Id":"main_resource_database","Path":"main_resource_database","Bundle":"main","Type":5}""",
            builtIn.Load<TextAsset>("MainResourceDatabase")!.Text);
        var database = main.Load<TextAsset>("main_resource_database")!.Text;
        Assert.Contains("""{"Id":"gem_red","Path":"gem_red","Bundle":"worlds","Type":1}""", database);
        // The size comes from the viewBox, "0 0 8 8".
        Assert.Equal(new Vector2(8, 8), worlds.Load<Sprite>("gem_red")!.Size);
        Assert.Equal(1.5f, (float)JsonNode.Parse(database)!["VisualEffects"]![0]!["Duration"]!);
        Assert.True(File.Exists(Path.Combine(root, "out/server/content/girl.json")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Only_what_changed_is_made_again_and_gets_a_new_hash()
    {
        var first = Pack("out");
        // A new file time with the same bytes must leave the hashes alone, even in another output
        // folder.
        File.SetLastWriteTimeUtc(Path.Combine(root, "content/packages/worlds/gems/gem_red.svg"), DateTime.UnixEpoch);
        var elsewhere = Pack("elsewhere");
        Assert.Equal(first.Names.Select(first.HashOf), elsewhere.Names.Select(elsewhere.HashOf));

        // The two runs so far have already called the composer, so the count starts again. With
        // its inputs unchanged and its earlier output in "out", the third run must not call it at
        // all.
        portraits.Runs = 0;
        Pack("out");
        Assert.Equal(0, portraits.Runs);

        Write("art/face.txt", Gem.Replace("<circle", "<circle fill=\"#0f0\""));
        var changed = Pack("out");
        // Only the colour in face.txt differs, so main and worlds must keep the hashes of the
        // first run.
        Assert.Equal(["girl_1_base"], changed.Names.Where(name => changed.HashOf(name) != first.HashOf(name)));

        // A package whose sources are gone must leave both the manifest and the output folder,
        // where earlier runs put its zip.
        Directory.Delete(Path.Combine(root, "content/packages/worlds"), recursive: true);
        Assert.False(Pack("out").Contains("worlds"));
        Assert.False(File.Exists(Path.Combine(root, "out/packages/worlds.zip")));
    }

    [Fact]
    public void A_name_taken_twice_is_reported()
    {
        // Names must be unique across packages, not just within one: worlds already has a gem_red.
        // The clash is a warning, and packing still runs to its end.
        Write("packages/main/gem_red.svg", Gem);
        Pack("out");
        Assert.Contains("main/gem_red.svg and worlds/gem_red.svg", Assert.Single(warnings));
    }

    /// <summary>
    /// The cases in turn: a table without its header row, an effect without a duration, JSON cut
    /// off, a picture without a viewBox, XML cut off, and a picture that contains text.
    /// </summary>
    [Theory]
    [InlineData("no_header.tsv", "hello\tHello")]
    [InlineData("endless.fx.json", "{}")]
    [InlineData("torn.fx.json", "{ \"duration\"")]
    [InlineData("boxless.svg", "<svg/>")]
    [InlineData("torn.svg", "<svg viewBox=\"0 0 8 8\"><rect")]
    [InlineData("caption.svg", "<svg viewBox=\"0 0 8 8\"><text y=\"6\">Hi</text></svg>")]
    public void A_faulty_source_is_named(string file, string text)
    {
        Write("packages/main/" + file, text);
        // The sprites are packed on several threads, and the packer tells the fault within.
        var fault = Assert.ThrowsAny<Exception>(() => Pack("out")).GetBaseException();
        Assert.IsType<InvalidDataException>(fault);
        Assert.Contains(file, fault.Message);
    }

    private void Write(string path, string text)
    {
        // Paths are relative to the content folder. Missing folders are made, and an existing file
        // is overwritten.
        path = Path.Combine(root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private PackageManifest Pack(string output)
    {
        // A new packer each time, so no state of the instance passes from one run to the next; the
        // output folder does persist.
        new ContentPacker(root, Path.Combine(root, output), [portraits], warnings.Add).Pack();
        // The manifest is itself an asset, in the package named after the platform. It is read out
        // before the package closes.
        using var platform = new Package("android", File.OpenRead(Path.Combine(root, output, "packages/android.zip")));
        return platform.Load<PackageManifest>("assetbundlemanifest")!;
    }

    private sealed class Portraits : IComposer
    {
        public int Runs { get; set; }

        public string[] Inputs => ["content/art"];

        public IEnumerable<Asset> Compose(string root)
        {
            // The method is an iterator, so the count rises when the result is enumerated, not
            // when Compose is called.
            Runs++;
            yield return Asset.FromText("girl_1_base", "face.svg", File.ReadAllText(Path.Combine(root, "content/art/face.txt")));
        }
    }
}
