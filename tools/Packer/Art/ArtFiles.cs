/*
 * Reads the artists' JSON and SVG files and serialises JSON assets. Both readers go through Read,
 * which turns syntax errors into an InvalidDataException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;

namespace Velmire.Packer.Art;

internal static class ArtFiles
{
    /// <summary>
    /// An unknown member is an error, so a misspelt property is reported instead of ignored.
    /// JsonAsset writes with the same options, so a change here also alters the packed files.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static T ReadJson<T>(string file) => Read(file, () => JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Json)!);

    public static XElement ReadSvg(string file) => Read(file, () => XElement.Load(file));

    /// <summary>Looks up a name that an artist wrote; a slip is answered with the names there are.</summary>
    public static T Named<T>(this IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found)
            ? found
            : throw new InvalidDataException($"There is no {kind} \"{name}\". Known: {string.Join(", ", known.Keys)}.");

    public static Asset JsonAsset(string package, string fileName, object content) =>
        new(package, fileName, JsonSerializer.SerializeToUtf8Bytes(content, Json));

    /// <summary>
    /// Only JSON and XML errors are reworded; others, such as a missing file, pass through
    /// unchanged.
    /// </summary>
    private static T Read<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or XmlException)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)}: {error.Message}");
        }
    }
}
