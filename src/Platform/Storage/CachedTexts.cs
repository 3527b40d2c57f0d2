using System.Text;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>
/// Texts that are only copies, each in a file of its own among the other caches: the settings stay small, a change of a
/// flag does not rewrite them, and damage to a copy cannot reach the login.
/// </summary>
internal sealed class CachedTexts(string folder)
{
    private const string Prefix = "CACHED_";

    private readonly Dictionary<string, string> unwritten = [];

    /// <summary>Only plain names, since the key becomes a file name.</summary>
    public static bool IsCached(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal) && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    public bool Has(string key) => unwritten.ContainsKey(key) || File.Exists(PathOf(key));

    public string? Get(string key)
    {
        if (unwritten.TryGetValue(key, out var text))
            return text;

        try
        {
            return File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    public void Set(string key, string text) => unwritten[key] = text;

    public void Flush()
    {
        foreach (var (key, text) in unwritten)
        {
            try
            {
                PrivateFile.Replace(PathOf(key), Encoding.UTF8.GetBytes(text));
            }
            catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
            {
                // A copy that is not kept costs nothing but its use.
                Log.Warning($"{key} could not be kept: {failure.Message}");
            }
        }

        unwritten.Clear();
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".txt");
}
