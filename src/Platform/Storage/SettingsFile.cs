using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>A flat JSON object of texts and integers, as the settings and their backup are written.</summary>
internal static class SettingsFile
{
    /// <summary>Its texts and integers, or null when it is missing or damaged; a damaged one is kept aside.</summary>
    public static Dictionary<string, object>? Read(string file)
    {
        if (Directory.Exists(file))
            return Damaged(file);
        if (!File.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return Damaged(file);
        }
    }

    /// <summary>Moves the file, or whatever took its place, where nothing will overwrite it.</summary>
    public static string KeepAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(file))
            Directory.Move(file, aside);
        else
            File.Move(file, aside);
        return aside;
    }

    private static Dictionary<string, object>? Damaged(string file)
    {
        Log.Warning($"{Path.GetFileName(file)} is damaged and was kept as {KeepAside(file)}");
        return null;
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
}
