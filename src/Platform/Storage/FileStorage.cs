using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>Key-value storage in one JSON file, with a copy to fall back on.</summary>
public sealed class FileStorage : IKeyValueStorage
{
    private readonly string path;
    private readonly Dictionary<string, object> values;
    private bool isDirty;

    public FileStorage(string path)
    {
        this.path = path;
        var stored = Read(path);
        if (stored is null)
        {
            stored = Read(BackupPath);
            isDirty = stored is not null;
        }

        values = stored ?? [];
    }

    private string BackupPath => path + ".bak";

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void Flush()
    {
        if (!isDirty)
            return;

        try
        {
            // The backup is a twin, not the version before: one step behind, it could lack a login that was just made.
            var bytes = JsonSerializer.SerializeToUtf8Bytes(values);
            PrivateFile.Replace(path, bytes);
            PrivateFile.Replace(BackupPath, bytes);
            isDirty = false;
        }
        catch (Exception failure) when (PrivateFile.IsDiskFailure(failure))
        {
            Log.Error($"The settings could not be saved: {failure.Message}");
        }
    }

    private void Set(string key, object value)
    {
        isDirty |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged and was kept as {KeepAside(file)}");
            return null;
        }
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    private static string KeepAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        return aside;
    }
}
