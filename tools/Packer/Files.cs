using System.Security.Cryptography;
using System.Text;

namespace Velmire.Packer;

public static class Files
{
    /// <summary>The files under a folder, or the one file, in an order that is the same on every machine.</summary>
    public static IEnumerable<string> Under(string path, string pattern = "*") =>
        File.Exists(path) ? [path]
        : !Directory.Exists(path) ? []
        : Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith('.'))
            .OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal);

    /// <summary>The 128-bit hash that the game checks a package against.</summary>
    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Hash(IEnumerable<string> lines) => Hash(Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    /// <summary>Replaces a file in one step, since a running game may be reading it; an equal file is left alone.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }

    /// <summary>Makes a folder hold exactly these files.</summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files)
            Write(Path.Combine(folder, name), bytes);
        var kept = files.Keys.Select(name => Path.GetFullPath(Path.Combine(folder, name))).ToHashSet();
        foreach (var stale in Under(folder).Where(file => !kept.Contains(Path.GetFullPath(file))).ToList())
            File.Delete(stale);
    }
}
