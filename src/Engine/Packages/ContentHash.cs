/*
 * Holds a truncated SHA-256 as one number, made from bytes or a stream, and converts it to and
 * from 32 hex digits.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Velmire.Engine;

/// <summary>The version of a package: the first 128 bits of its SHA-256. Zero stands for "whatever is current".</summary>
public readonly record struct ContentHash(UInt128 Value)
{
    public bool IsZero => Value == 0;

    public static ContentHash Of(ReadOnlySpan<byte> bytes) => FromDigest(SHA256.HashData(bytes));

    public static ContentHash Of(Stream stream) => FromDigest(SHA256.HashData(stream));

    public static bool TryParse(string? text, out ContentHash hash)
    {
        var isNumber = UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value);
        hash = new ContentHash(value);
        // Shorter hex such as "ff" parses as a number but is refused, so the hash counts only when
        // this returns true.
        return isNumber && text?.Length == 32;
    }

    /// <summary>
    /// Padded with leading zeros to the 32 digits that TryParse demands.
    /// </summary>
    public override string ToString() => Value.ToString("x32");

    private static ContentHash FromDigest(byte[] digest) => new(BinaryPrimitives.ReadUInt128BigEndian(digest));
}
