using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmire.Engine;

/// <summary>Decodes the kinds of asset that are plain data.</summary>
public static class JsonAsset
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
        // The game's own kinds are learned as they are first read.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(AssetJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>
    /// Writes the value and reads it back, so that the readers of its kind and of every kind inside it are made and
    /// compiled on the calling thread rather than on the frame that first reads such an asset.
    /// </summary>
    /// <exception cref="InvalidDataException">The value does not make the round trip.</exception>
    public static T RoundTrip<T>(T value) =>
        Read<T>(typeof(T).Name, JsonSerializer.SerializeToUtf8Bytes(value, Options));

    /// <exception cref="InvalidDataException">The bytes are not JSON of that shape.</exception>
    public static T Read<T>(string name, byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("The document is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Asset {name} is not a {typeof(T).Name}: {error.Message}", error);
        }
    }
}
