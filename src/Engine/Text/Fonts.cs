using SkiaSharp;

namespace Velmire.Engine;

public enum FontWeight
{
    Regular = 600,
    Bold = 700,
    Heavy = 800,
}

/// <summary>The system's fonts, picked by preference, then by character and language.</summary>
public static class Fonts
{
    private static readonly string[] Latin = ["Open Sans", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "WenQuanYi Micro Hei"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];
    private static readonly Dictionary<(string Family, FontWeight Weight), Face?> Families = [];
    private static readonly Dictionary<(int Character, FontWeight Weight, string Language), Face?> Characters = [];

    /// <summary>A two-letter code. Japanese and Chinese share many characters but draw them differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Whether any font of the system can draw the character.</summary>
    public static bool HasGlyph(int character) => Find(character, FontWeight.Regular) != null;

    internal static Face For(int character, FontWeight weight) => Find(character, weight) ?? Find(' ', weight) ?? Face.Default;

    private static Face? Find(int character, FontWeight weight)
    {
        if (Characters.TryGetValue((character, weight, Language), out var known))
            return known;
        var local = Language == "zh" ? Chinese : Japanese;
        // Quotation marks and ellipses are in the Latin fonts too, but at a width that looks wrong among ideographs.
        var prefersLocal = Language is "zh" or "ja" && character is '“' or '”' or '…' or '—';
        var face = (prefersLocal ? local.Concat(Latin) : Latin.Take(1).Concat(character < 0x2E80 ? Latin : []).Concat(local))
            .Select(family => Family(family, weight))
            .FirstOrDefault(candidate => candidate?.Has(character) == true);
        if (face == null && SKFontManager.Default.MatchCharacter(null, Style(weight), [Language], character) is { } fallback)
            face = Family(fallback.FamilyName, weight);
        return Characters[(character, weight, Language)] = face;
    }

    private static Face? Family(string family, FontWeight weight)
    {
        if (Families.TryGetValue((family, weight), out var known))
            return known;
        // The thin strokes of an ideograph clog in bold at body size.
        var isIdeographic = Japanese.Contains(family) || Chinese.Contains(family);
        var style = isIdeographic && weight == FontWeight.Regular ? SKFontStyle.Normal : Style(weight);
        var typeface = SKFontManager.Default.MatchFamily(family, style);
        // Some of these fonts come in one weight only.
        var lacksBold = isIdeographic && weight != FontWeight.Regular && typeface is { IsBold: false };
        return Families[(family, weight)] = typeface == null ? null : new Face(typeface, embolden: lacksBold);
    }

    private static SKFontStyle Style(FontWeight weight) => new((int)weight, 5, SKFontStyleSlant.Upright);
}
