/*
 * Skips slow build steps whose inputs have not changed, by keeping each result in a file named
 * after the input hash. Get is the core: it returns the stored bytes or makes and stores them.
 * Compose and Each build on it for lists of assets, which Bundle and Unbundle turn into one byte
 * array and back.
 */
namespace Velmire.Packer;

/// <summary>Remembers the latest result of each slow step, by the hash of what went into it.</summary>
public sealed class BuildCache(string folder)
{
    /// <summary>
    /// The hash must cover everything that affects the result, as a matching file is returned
    /// without calling make. Different work needs a different step name, since a step holds just
    /// its latest result.
    /// </summary>
    public byte[] Get(string step, string inputHash, Func<byte[]> make)
    {
        var stepFolder = Path.Combine(folder, step);
        if (File.Exists(Path.Combine(stepFolder, inputHash)))
            return File.ReadAllBytes(Path.Combine(stepFolder, inputHash));
        var result = make();
        Files.Mirror(stepFolder, new Dictionary<string, byte[]> { [inputHash] = result });
        return result;
    }

    public List<Asset> Compose(IComposer composer, string root)
    {
        // Path and content both count, so a rename also leads to a new run. Relative paths keep
        // the hash the same when the repository moves.
        var inputs = composer.Inputs
            .SelectMany(input => Files.Under(Path.Combine(root, input)))
            .Select(file => $"{Path.GetRelativePath(root, file)} {Files.Hash(File.ReadAllBytes(file))}");
        return Unbundle(Get(composer.GetType().Name, Files.Hash(inputs), () => Bundle(composer.Compose(root))));
    }

    /// <summary>Makes one asset of each, all of them again when any input or the code that makes them has changed.</summary>
    public List<Asset> Each(string step, string codeHash, IReadOnlyList<Asset> inputs, Func<Asset, Asset> make)
    {
        var hash = Files.Hash(inputs.Select(input => $"{input.Package}/{input.FileName} {Files.Hash(input.Bytes)}").Prepend(codeHash));
        // Runs make on several threads, but keeps the order of the inputs, on which later hashes
        // depend.
        return Unbundle(Get(step, hash, () => Bundle(inputs.AsParallel().AsOrdered().Select(make))));
    }

    private static byte[] Bundle(IEnumerable<Asset> assets)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var asset in assets)
        {
            writer.Write(asset.Package);
            writer.Write(asset.FileName);
            writer.Write(asset.Bytes.Length);
            writer.Write(asset.Bytes);
        }
        return stream.ToArray();
    }

    private static List<Asset> Unbundle(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var assets = new List<Asset>();
        // C# evaluates arguments from left to right, so the reads follow the order in which Bundle
        // wrote: package, file name, length, bytes.
        while (reader.BaseStream.Position < bytes.Length)
            assets.Add(new Asset(reader.ReadString(), reader.ReadString(), reader.ReadBytes(reader.ReadInt32())));
        return assets;
    }
}
