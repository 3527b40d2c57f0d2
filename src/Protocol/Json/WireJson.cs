using System.Text.Json;

namespace Velmire.Protocol;

/// <summary>How records become JSON and back: public fields under their own names, unknown keys ignored.</summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Converters = { new UtcDateTimeConverter() },
    };

    /// <summary>The record in the text; null when the text is blank or "null".</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Writes the record by its actual class, nulls included.</summary>
    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);
}
