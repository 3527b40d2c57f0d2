using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Tints as colour filters, kept so that a steady picture makes no garbage.</summary>
internal sealed class ColorFilters
{
    private const int Capacity = 2048;

    private readonly Dictionary<(uint Rgb, bool Grey, bool Flat), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, bool grey, bool flat)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White && !grey && !flat)
            return null;
        if (filters.TryGetValue(((uint)color, grey, flat), out var known))
            return known;
        if (filters.Count >= Capacity)
            filters.Clear();
        return filters[((uint)color, grey, flat)] = grey && !flat
            ? SKColorFilter.CreateColorMatrix([.. Luma(tint.R), .. Luma(tint.G), .. Luma(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(color, flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    private static float[] Luma(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
}
