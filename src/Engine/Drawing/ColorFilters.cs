using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Tints as colour filters, kept so that a steady picture makes no garbage.</summary>
internal sealed class ColorFilters
{
    private const int Capacity = 2048;

    private readonly Dictionary<Tinting, SKColorFilter> filters = [];

    public SKColorFilter? For(Tinting tinting)
    {
        if (tinting.IsNone)
            return null;
        if (filters.TryGetValue(tinting, out var known))
            return known;
        if (filters.Count >= Capacity)
            filters.Clear();
        return filters[tinting] = Make(tinting);
    }

    /// <summary>A filter of one's own, on any thread.</summary>
    public static SKColorFilter Make(Tinting tinting)
    {
        var (gain, grey, flat) = tinting;
        // A plain darkening tint multiplies each channel, premultiplied or not; without a graphics card that costs each
        // pixel less than half of what a colour matrix does.
        if (!grey && !flat && Vector3.Max(gain, Vector3.One) == Vector3.One)
        {
            var level = Vector3.Round(gain * 255);
            return SKColorFilter.CreateBlendMode(new SKColor((byte)level.X, (byte)level.Y, (byte)level.Z), SKBlendMode.Modulate);
        }
        return SKColorFilter.CreateColorMatrix([.. Row(0), .. Row(1), .. Row(2), 0, 0, 0, 1, 0]);

        float[] Row(int channel)
        {
            if (flat)
                return [0, 0, 0, 0, gain[channel]];
            var mix = grey ? new Vector3(0.3f, 0.59f, 0.11f) * gain[channel] : Vector3.Zero.WithElement(channel, gain[channel]);
            return [mix.X, mix.Y, mix.Z, 0, 0];
        }
    }
}
