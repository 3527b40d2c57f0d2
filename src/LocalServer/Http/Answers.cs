/*
 * Turns answers into UTF-8 JSON in the wire format, leaving out null members; One wraps a single
 * item in the response envelope, where a null revision therefore disappears.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.LocalServer;

internal static class Answers
{
    private static readonly JsonSerializerOptions WithoutNulls = new(WireJson.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static byte[] Json(object? record) => JsonSerializer.SerializeToUtf8Bytes(record, WithoutNulls);

    public static byte[] One(object item, int status = 200, long? revision = null) =>
        Json(new ServerResponse<object> { status_code = status, revision = revision, items = [item] });
}
