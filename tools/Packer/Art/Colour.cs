using System.Globalization;
using System.Numerics;

namespace Velmire.Packer.Art;

/// <summary>A colour of the art, with the shades that the artists derive from it.</summary>
public readonly record struct Colour(Vector3 Rgb)
{
    public static readonly Colour White = new(Vector3.One);

    // Shadows lean to plum and lights to cream: mixing with black and white would turn skin and cloth grey.
    private static readonly Vector3 Shadow = new(0.30f, 0.09f, 0.20f);
    private static readonly Vector3 Light = new(1f, 0.96f, 0.92f);

    public static Colour Parse(string text)
    {
        var digits = text.Length == 4 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text.TrimStart('#');
        if (digits.Length != 6 || !int.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            throw new InvalidDataException($"\"{text}\" is not a colour.");
        return new Colour(new Vector3(value >> 16, (value >> 8) & 255, value & 255) / 255);
    }

    /// <summary>Lighter for a positive percentage, darker for a negative one.</summary>
    public Colour Shade(int percent) => new(percent >= 0
        ? Vector3.Lerp(Rgb, Vector3.Max(Rgb, Light), percent / 100f)
        : Vector3.Lerp(Rgb, Rgb * Shadow, -percent / 100f));

    public Colour Under(Colour light) => new(Rgb * light.Rgb);

    public override string ToString() => $"#{Byte(Rgb.X):x2}{Byte(Rgb.Y):x2}{Byte(Rgb.Z):x2}";

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);
}
