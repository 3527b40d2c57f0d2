/*
 * Holds a range onto which At maps a fraction, and converts it from and to JSON through a nested
 * converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.Engine;

/// <summary>The values a particle may draw from. Written as one number, or as a pair.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Min, float Max)
{
    public float At(float fraction) => float.Lerp(Min, Max, fraction);

    private sealed class Converter : JsonConverter<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // GetSingle does not advance the reader, so both calls see the same number: 5 becomes
            // the range 5 to 5.
            if (reader.TokenType == JsonTokenType.Number)
                return new Interval(reader.GetSingle(), reader.GetSingle());
            // Null, any length but two, or a descending pair fails the pattern and throws.
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var min, var max] && min <= max
                ? new Interval(min, max)
                : throw new JsonException("Expected a number, or a pair with the lesser first.");
        }

        /// <summary>
        /// A single number comes back as a pair, 5 as [5, 5], which Read accepts.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Min, value.Max }, options);
    }
}
