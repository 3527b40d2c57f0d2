using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.Protocol;

/// <summary>Reads a map that arrives either as an object or as a text holding one.</summary>
internal sealed class EmbeddedMapConverter<T> : JsonConverter<Dictionary<int, T>>
{
    public override Dictionary<int, T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? WireJson.Read<Dictionary<int, T>>(reader.GetString()!)
            : JsonSerializer.Deserialize<Dictionary<int, T>>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, Dictionary<int, T> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
