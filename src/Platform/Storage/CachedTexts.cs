using System.Text;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>
/// Texts that are only copies, each in a file of its own among the other caches: the settings stay small, a change of a
/// flag does not rewrite them, and damage to a copy cannot reach the login.
/// </summary>
internal sealed class CachedTexts(string folder, DiskWriter writer)
{
    private const string Prefix = "CACHED_";

    private readonly Lock gate = new();

    // Every text that is not on the disk yet, whether flushed or not, is read from here: a file that no write is on its way
    // to is as new as it gets, so a read from the disk never has to wait for the writer.
    private readonly Dictionary<string, string> pending = [];
    private readonly List<string> unflushed = [];

    /// <summary>Only plain names, since the key becomes a file name.</summary>
    public static bool IsCached(string key) =>
        key.StartsWith(Prefix, StringComparison.Ordinal) && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    public bool Has(string key)
    {
        lock (gate)
        {
            if (pending.ContainsKey(key))
                return true;
        }

        return File.Exists(PathOf(key));
    }

    public string? Get(string key)
    {
        lock (gate)
        {
            if (pending.TryGetValue(key, out var text))
                return text;
        }

        try
        {
            return File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null;
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    public void Set(string key, string text)
    {
        lock (gate)
            pending[key] = text;
        if (!unflushed.Contains(key))
            unflushed.Add(key);
    }

    public void Flush()
    {
        foreach (var key in unflushed)
        {
            string text;
            lock (gate)
                text = pending[key];
            writer.Then(() => Write(key, text));
        }

        unflushed.Clear();
    }

    // A text cannot change, so unlike the settings it is made into bytes by the writer: the content's copy is a large one.
    private void Write(string key, string text)
    {
        try
        {
            PrivateFile.Replace(PathOf(key), Encoding.UTF8.GetBytes(text));
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            // A copy that is not kept costs nothing but its use.
            writer.Fail(() => Log.Warning($"{key} could not be kept: {failure.Message}"));
        }

        lock (gate)
        {
            // A newer text, set since, waits for a write of its own.
            if (ReferenceEquals(pending.GetValueOrDefault(key), text))
                pending.Remove(key);
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".txt");
}
