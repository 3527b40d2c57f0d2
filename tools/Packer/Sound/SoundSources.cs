/*
 * Reads JSON files of named entries and packs sound records as a JSON asset, for the composers
 * that share these two steps.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.Packer.Sound;

internal static class SoundSources
{
    /// <summary>
    /// Disallowing unmapped members makes a misspelled property fail the read instead of silently
    /// leaving a default in place.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads a file of named entries.</summary>
    public static Dictionary<string, T> Read<T>(string path)
    {
        try
        {
            // A file that holds only null gives an empty dictionary, so callers need no null
            // check.
            return JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllBytes(path), Options) ?? [];
        }
        catch (JsonException error)
        {
            // The parser's message does not know the file, so its name is put in front.
            throw new InvalidDataException($"{Path.GetFileName(path)}: {error.Message}");
        }
    }

    /// <summary>The file that enters sounds in the resource database.</summary>
    public static Asset Records(string package, string title, IEnumerable<SoundRecord> records) =>
        new(package, $"{title}-{package}{ResourceDatabases.SoundRecords}", JsonSerializer.SerializeToUtf8Bytes(records));
}
