namespace Velmire;

public static class ColorUtil
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The colour of a text such as "#ff4d8d"; <paramref name="fallback"/> when it is none.</summary>
    public static Color FromHex(this Color fallback, string? hex) => Color.TryParse(hex, out var color) ? color : fallback;
}
