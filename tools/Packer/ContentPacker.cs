/*
 * Builds the output folder from composed pictures and the files in content. Pack runs the whole
 * chain: gather assets, merge text tables, settle name clashes, convert SVG to sprites, write the
 * databases, then zip each package. The steps pass plain lists of assets along, and their order
 * matters, since each relies on what the one before has settled. Composing, sprites and zips go
 * through the cache, which lies beside the output folder.
 */
using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Packer;

/// <summary>Turns the repository's content folder into what the game and the local server read.</summary>
public sealed class ContentPacker(string root, string output, IReadOnlyList<IComposer> composers, Action<string> warn)
{
    private const string MainPackage = "main";
    private const string PlatformPackage = "android";

    private readonly BuildCache cache = new(output + "-cache");
    private readonly string content = Path.Combine(root, "content");

    public void Pack()
    {
        // Composers run in parallel but their assets stay in order, with the plain files after
        // them. As Unique keeps the last of a name, a file in content replaces a composed one.
        var composed = composers.AsParallel().AsOrdered().SelectMany(composer => cache.Compose(composer, root));
        var (builtIn, packaged) = Index(PackSprites(Unique(MergeTexts([.. composed, .. PlainAssets()]))));

        Files.Mirror(Path.Combine(output, "built-in"), builtIn.ToDictionary(asset => asset.FileName, asset => asset.Bytes));
        Files.Mirror(Path.Combine(output, "packages"), Packages(packaged));
        var server = Path.Combine(content, "server");
        // The server's files are copied as they are, folders included.
        Files.Mirror(
            Path.Combine(output, "server"),
            Files.Under(server).ToDictionary(file => Path.GetRelativePath(server, file), File.ReadAllBytes));
    }

    private IEnumerable<Asset> PlainAssets()
    {
        foreach (var file in Files.Under(Path.Combine(content, "built-in")))
            yield return new Asset(Asset.BuiltIn, Path.GetFileName(file), File.ReadAllBytes(file));
        var packages = Path.Combine(content, "packages");
        foreach (var file in Files.Under(packages))
        {
            // The first folder names the package, the last part the file, and folders between are
            // dropped: worlds/a/b.svg becomes b.svg in worlds. A file lying directly in packages
            // has only one part and is skipped.
            if (Path.GetRelativePath(packages, file).Split(Path.DirectorySeparatorChar) is [var package, .., var fileName])
                yield return new Asset(package, fileName, File.ReadAllBytes(file));
        }
    }

    private static List<Asset> MergeTexts(List<Asset> assets)
    {
        // Built-in texts stay apart from the rest; tables of all other packages become one table
        // in the main package. A lookup gives an empty group for a missing key, so either side may
        // have no tables.
        var tables = assets.Where(asset => asset.Is(".tsv")).ToLookup(table => table.Package == Asset.BuiltIn);
        return
        [
            .. assets.Where(asset => !asset.Is(".tsv")),
            TextTables.Merge(tables[true], Asset.BuiltIn, "BaseLocalization"),
            TextTables.Merge(tables[false], MainPackage, "localization"),
        ];
    }

    private List<Asset> Unique(List<Asset> assets)
    {
        // Names are compared without extensions and across packages, so door.png and door.svg
        // clash. Sound records are compared by full file name, as they are only read for the
        // databases and may share a name with another asset.
        var byName = assets.GroupBy(asset => asset.Is(ResourceDatabases.SoundRecords) ? asset.FileName : asset.Name).ToList();
        foreach (var clash in byName.Where(group => group.Count() > 1))
        {
            var files = clash.Select(
                asset => $"{(asset.Package == Asset.BuiltIn ? "built-in" : asset.Package)}/{asset.FileName}");
            warn($"The name \"{clash.Key}\" is taken by {string.Join(" and ", files)}; only the last is packed.");
        }

        // A spoken line's key is the id of its voice, so it can hide a picture of the same name.
        var names = byName.Select(group => group.Key).ToHashSet();
        var sounds = assets.Where(asset => asset.Is(ResourceDatabases.SoundRecords)).SelectMany(ResourceDatabases.Sounds);
        foreach (var sound in sounds)
        {
            // A sound whose id equals its clip's name would match its own file, so only differing
            // ids are checked. This just warns; both stay.
            if (sound.Id != sound.Clip && names.Contains(sound.Id))
                warn($"The id \"{sound.Id}\" is taken by a sound and by a file.");
        }
        return [.. byName.Select(group => group.Last())];
    }

    /// <summary>The game reads its pictures in a form of its own: parsing their SVG made megabytes of garbage.</summary>
    private List<Asset> PackSprites(List<Asset> assets)
    {
        var svgs = assets.FindAll(asset => asset.Is(".svg"));
        // Packed by the engine's own code, which the hash of its build stands for.
        var packer = Files.Hash(File.ReadAllBytes(typeof(Sprite).Assembly.Location));
        // A sprite keeps the name of its SVG and changes only the extension, so the names that
        // Unique settled still hold.
        var sprites = cache.Each("sprites", packer, svgs,
            svg => new Asset(svg.Package, svg.Name + ResourceDatabases.Sprites, Sprite.Pack(svg.FileName, svg.Bytes)));
        return [.. assets.Where(asset => !asset.Is(".svg")), .. sprites];
    }

    /// <summary>Adds the two resource databases. The built-in one is how the game finds the packaged one.</summary>
    private static (List<Asset> BuiltIn, List<Asset> Packaged) Index(List<Asset> assets)
    {
        var builtIn = assets.FindAll(asset => asset.Package == Asset.BuiltIn);
        var packaged = assets.FindAll(asset => asset.Package != Asset.BuiltIn);
        // The packaged database has to exist first, because the built-in one lists it. The sound
        // records are taken out only after both are written, since they are input for the
        // databases and are not shipped.
        var database = ResourceDatabases.Write(packaged, MainPackage, ResourceDatabases.PackagedName);
        packaged.Add(database);
        builtIn.Add(ResourceDatabases.Write([.. builtIn, database], Asset.BuiltIn, "MainResourceDatabase"));
        builtIn.RemoveAll(asset => asset.Is(ResourceDatabases.SoundRecords));
        packaged.RemoveAll(asset => asset.Is(ResourceDatabases.SoundRecords));
        return (builtIn, packaged);
    }

    private Dictionary<string, byte[]> Packages(List<Asset> assets)
    {
        // Each package has its own cache step, so a change in one leaves the zips of the others as
        // they were. The hash follows the order of the assets, which is why the earlier steps keep
        // it steady.
        var zips = assets.GroupBy(asset => asset.Package).AsParallel().ToDictionary(
            package => package.Key,
            package => cache.Get(
                "package-" + package.Key,
                Files.Hash(package.Select(asset => $"{asset.FileName} {Files.Hash(asset.Bytes)}")),
                () => PackageWriter.Zip(package)));
        // Sorted by ordinal, so the manifest's bytes depend neither on the order in which the zips
        // were finished nor on the culture.
        var hashes = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, zip) in zips)
            hashes[name] = Files.Hash(zip);
        // Made last, as it lists the hash of each zip so far; its own package is added afterwards
        // and is not in the list.
        var manifest = new Asset(PlatformPackage, "assetbundlemanifest.json", JsonSerializer.SerializeToUtf8Bytes(hashes));
        zips[PlatformPackage] = PackageWriter.Zip([manifest]);
        return zips.ToDictionary(zip => zip.Key + ".zip", zip => zip.Value);
    }
}
