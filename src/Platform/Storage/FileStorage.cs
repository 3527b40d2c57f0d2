using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>Key-value storage in one JSON file, with a copy to fall back on.</summary>
public sealed class FileStorage : IKeyValueStorage
{
    private readonly string path;
    private readonly Dictionary<string, object> values;
    private readonly CachedTexts? cached;
    private readonly DiskWriter writer = new();
    private bool isDirty;

    // Set by the writer when the settings could not be saved, so that the next flush tries again.
    private int isUnsaved;

    /// <param name="cacheFolder">Where the texts under keys that begin with CACHED_ are kept; without it, they are settings.</param>
    public FileStorage(string path, string? cacheFolder = null)
    {
        this.path = path;
        cached = cacheFolder is null ? null : new CachedTexts(cacheFolder, writer);
        var stored = WithoutCopies(SettingsFile.Read(path));
        var backup = WithoutCopies(SettingsFile.Read(BackupPath));

        // The backup is the file's twin, or a step behind it when a write was cut short. A later write can add a value or
        // change it, but never drop one or change its type: a file that did either was changed outside the game.
        if (stored is not null && backup is not null && !IsLaterThan(stored, backup))
        {
            Log.Warning($"{Path.GetFileName(path)} disagrees with its backup and was kept as {SettingsFile.KeepAside(path)}");
            stored = null;
        }

        values = stored ?? backup ?? [];
        isDirty |= values.Count > 0 && (stored is null || backup is null);
    }

    private string BackupPath => path + ".bak";

    public int GetInt(string key, int fallback = 0) => Find<int>(key, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") =>
        IsCached(key) ? cached!.Get(key) ?? fallback : Find<string>(key, out var value) ? value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value)
    {
        if (IsCached(key))
            cached!.Set(key, value);
        else
            Set(key, value);
    }

    public bool HasKey(string key) => values.ContainsKey(key) || IsCached(key) && cached!.Has(key);

    public void Flush()
    {
        writer.Report();
        isDirty |= Interlocked.Exchange(ref isUnsaved, 0) == 1;
        cached?.Flush();
        if (!isDirty)
            return;

        var bytes = JsonSerializer.SerializeToUtf8Bytes(values);
        writer.Then(() => Save(bytes));
        isDirty = false;
    }

    public void WaitUntilWritten() => writer.Wait();

    private bool Find<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        var stored = values.GetValueOrDefault(key);
        if (stored is not null and not T)
        {
            // The backup, if there is one, agrees: there is nothing better to fall back on than the reader's default.
            Log.Warning($"{key} in {Path.GetFileName(path)} is not a {typeof(T).Name}; {KeepAsideBeforeRewrite()}");
            values.Remove(key);
            isDirty = true;
        }

        value = stored is T typed ? typed : default;
        return stored is T;
    }

    private string KeepAsideBeforeRewrite()
    {
        // A write on its way could otherwise take the place of what is kept, or land where the file was.
        writer.Wait();
        try
        {
            return File.Exists(path) ? $"the file was kept as {SettingsFile.KeepAside(path)}" : "there is no file to keep";
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            return $"the file could not be kept: {failure.Message}";
        }
    }

    private void Save(byte[] bytes)
    {
        try
        {
            // The backup is a twin, not the version before: one step behind, it could lack a login that was just made. It
            // follows its file, never leads it: a backup ahead of its file would make the file look changed outside the game.
            PrivateFile.Replace(path, bytes);
            PrivateFile.Replace(BackupPath, bytes);
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            writer.Fail(() => Log.Error($"The settings could not be saved: {failure.Message}"));
            Interlocked.Exchange(ref isUnsaved, 1);
        }
    }

    private bool IsCached(string key) => cached is not null && CachedTexts.IsCached(key);

    // An older version kept the copies among the settings: they are dropped, and the settings written again without them.
    private Dictionary<string, object>? WithoutCopies(Dictionary<string, object>? read)
    {
        if (read?.Keys.Where(IsCached).ToList() is { Count: > 0 } copies)
        {
            copies.ForEach(key => read.Remove(key));
            isDirty = true;
        }

        return read;
    }

    private void Set(string key, object value)
    {
        isDirty |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static bool IsLaterThan(Dictionary<string, object> stored, Dictionary<string, object> backup) => backup.All(
        entry => stored.GetValueOrDefault(entry.Key)?.GetType() == entry.Value.GetType());
}
