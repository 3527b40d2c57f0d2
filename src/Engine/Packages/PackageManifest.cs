/*
 * Maps package names to hashes, filled only while Decode reads the JSON and just looked up
 * afterwards.
 */
namespace Velmire.Engine;

/// <summary>Every package that the content host offers, with its current hash.</summary>
public sealed class PackageManifest : IAsset<PackageManifest>
{
    private readonly Dictionary<string, ContentHash> hashes = [];

    public IReadOnlyCollection<string> Names => hashes.Keys;

    public bool Contains(string name) => hashes.ContainsKey(name);

    /// <summary>Zero for a package that is not listed.</summary>
    public ContentHash HashOf(string name) => hashes.GetValueOrDefault(name);

    public static PackageManifest Decode(string name, byte[] bytes, IAssetSource source)
    {
        var manifest = new PackageManifest();
        foreach (var (package, text) in JsonAsset.Read<Dictionary<string, string?>>(name, bytes))
        {
            // One bad entry rejects the whole manifest. A zero hash is refused too, since HashOf
            // returns zero for an unlisted package and PackageCache compares no contents under it.
            // Names follow the cache's rule because they become its folder names.
            if (!PackageCache.IsValidName(package) || !ContentHash.TryParse(text, out var hash) || hash.IsZero)
                throw new InvalidDataException($"The manifest's entry for \"{package}\" is not valid.");
            manifest.hashes[package] = hash;
        }
        return manifest;
    }
}
