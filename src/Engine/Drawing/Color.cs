/*
 * Carries colours as unclamped floats, so products and blends may leave the 0 to 1 range without
 * loss. Packed integers come in through Rgb, which TryParse uses for names and hex digits alike.
 * ToString and ToSkia go out through Byte, where channels are clamped and rounded.
 */
using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["cyan"] = 0x00FFFF,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a common colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text != null && Names.TryGetValue(text, out var named))
        {
            color = Rgb(named);
            return true;
        }
        // The length counts digits without the #, and checking them here keeps Convert.ToUInt32
        // below from throwing.
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return false;
        // Doubles each digit of the short forms, so F80 becomes FF8800.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Padding with F makes a missing alpha opaque: FF8800 becomes FF8800FF, whose upper 24
        // bits are the colour and lower 8 the alpha.
        var rgba = Convert.ToUInt32(digits.PadRight(8, 'F'), 16);
        color = Rgb(rgba >> 8, (rgba & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As #RRGGBBAA, the form that a colour tag takes.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast truncates, so adding a half first rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
