namespace Velmire.Engine;

// A tint drawn through a colour filter costs a software rasterizer on every pixel of every frame, far more than the
// picture itself. A sprite that keeps one tint for a while is given a raster with the tint in it, made on another
// thread, and is then drawn without a filter; one whose tint moves goes on through the filter.
internal static partial class RasterCache
{
    // Frames that a tint must stand before it is made into a raster, so that tints in a tween are not.
    private const int SteadyFrames = 8;

    /// <summary>Notes that a raster was drawn with a tint through a filter, and has the tint made into one if it stands.</summary>
    private static void NoteTint(Raster plain, Tinting tinting)
    {
        var seen = plain.TintedWith ??= [];
        var since = seen.TryGetValue(tinting, out var streak) && streak.Last >= frame - 1 ? streak.Since : frame;
        if (seen.Count >= 8 && !seen.ContainsKey(tinting))
            seen.Clear();
        seen[tinting] = (since, frame);
        if (frame > since && (frame - since) % SteadyFrames == 0)
            MakeAhead(plain.Sprite, plain.Scale, plain.Blurred, tinting, plain.Area.Width, plain.Area.Height, makeRoom: true);
    }

    /// <summary>
    /// A picture shown only tinted is held once: the raster that a tinted one was made from goes once nothing draws it.
    /// </summary>
    private static void LetPlainGo(Raster tinted)
    {
        var rasters = tinted.Sprite.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var plain = rasters[i];
            if (plain.Tinting.IsNone && plain.Scale == tinted.Scale && plain.Blurred == tinted.Blurred
                && plain.LastDrawn < frame - 1)
            {
                All.Remove(plain);
                Forget(plain);
            }
        }
    }
}
