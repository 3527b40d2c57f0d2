using System.Buffers.Binary;

namespace Velmire.Engine;

/// <summary>
/// A sprite as the packer writes it, so that the game never reads SVG: "VSPR", its size and the insets of its slices,
/// then its drawing as the list of commands that the SVG comes to. Numbers are little-endian 32-bit floats; counts and
/// the kinds of things are 7-bit encoded integers. Only what our art uses has a form here: the packer refuses the rest.
/// </summary>
internal static partial class SpriteFile
{
    private const int HeaderBytes = 4 + 6 * 4;

    private enum Command { Save, Restore, SetMatrix, ClipPath, SaveLayer, DrawPath }

    private enum Segment { MoveTo, LineTo, QuadTo, CubicTo, ArcTo, Close, AddCircle, AddOval, AddPoly, AddRect, AddRoundRect }

    private enum Shader { None, Linear, Radial }

    public static ReadOnlySpan<byte> Magic => "VSPR"u8;

    public static bool IsOne(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Magic);

    /// <exception cref="InvalidDataException">The header is cut short or holds no size.</exception>
    public static (Vector2 Size, Insets Border) Frame(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderBytes || !IsOne(bytes) || Field(bytes, 0) is not > 0 || Field(bytes, 1) is not > 0)
            throw new InvalidDataException($"The sprite {name} is not a packed sprite.");
        return (new Vector2(Field(bytes, 0), Field(bytes, 1)),
            new Insets(Field(bytes, 2), Field(bytes, 3), Field(bytes, 4), Field(bytes, 5)));
    }

    private static float Field(ReadOnlySpan<byte> bytes, int index) =>
        BinaryPrimitives.ReadSingleLittleEndian(bytes[(Magic.Length + 4 * index)..]);
}
