using System.IO.Compression;

namespace Velmire.Engine;

/// <summary>A zip of assets. Entries are read into memory on demand and never unpacked to disk.</summary>
public sealed class Package : AssetSource, IDisposable
{
    private const int MaxAssetBytes = 64 << 20;

    private readonly ZipArchive archive;
    private readonly Dictionary<string, ZipArchiveEntry> entries = [];

    /// <summary>Takes the stream over.</summary>
    /// <exception cref="InvalidDataException">The stream is not a package.</exception>
    public Package(string name, Stream stream)
    {
        Name = name;
        archive = new ZipArchive(stream, ZipArchiveMode.Read);
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.Split('/', '\\') is var segments && (segments[0] == "" || segments.Contains("..")))
                throw new InvalidDataException($"Package {name} has an entry outside itself: {entry.FullName}");
            if (entry.Length > MaxAssetBytes)
                throw new InvalidDataException($"Package {name} has an oversized entry: {entry.FullName}");
            if (entry.Name != "")
                entries[NameOf(entry.Name)] = entry;
        }
    }

    public string Name { get; }

    /// <summary>Unloads the package. Assets already taken from it stay usable, but for music never played since.</summary>
    public void Dispose() => ReleaseAll(() =>
    {
        entries.Clear();
        archive.Dispose();
    });

    protected override byte[]? Read(string name) => ReadHead(name, MaxAssetBytes);

    protected override byte[]? ReadHead(string name, int count)
    {
        if (!entries.TryGetValue(name, out var entry))
            return null;
        var bytes = new byte[Math.Min(count, entry.Length)];
        using var stream = entry.Open();
        if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            throw new InvalidDataException($"Asset {name} of package {Name} is cut short.");
        return bytes;
    }
}
