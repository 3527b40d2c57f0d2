/*
 * Converts dates between JSON text and DateTime so that the records hold UTC; WireJson.Options
 * registers it, which covers DateTime and nullable DateTime fields alike.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.Protocol;

/// <summary>Every date on the wire is UTC, whether or not it says so.</summary>
internal sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    /// <summary>
    /// AssumeUniversal takes a text without an offset as UTC, and AdjustToUniversal keeps the
    /// result from being turned into local time. 12:00 with offset +02:00 becomes 10:00 UTC.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>
    /// A JSON null for a field that isn't nullable fails to parse and throws; for a nullable field
    /// the serializer handles null before it gets here.
    /// </summary>
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, AsUtc, out var value)
            ? value
            : throw new JsonException();

    /// <summary>
    /// Only a Local value is shifted; an Unspecified one counts as UTC already, so its 12:00 is
    /// written as 12:00 UTC.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(
            value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc));
}
