using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Sprites rasterized at the sizes they are shown. The least recently drawn go when the budget is spent.</summary>
internal static class RasterCache
{
    // The budget, in screenfuls of pixels, and the least that even the smallest window gets.
    private const int Screens = 16;
    private const long SmallestBudget = 16 << 20;
    private const int MaxSide = 4096;
    private const float BlurredScale = 1 / 12f;

    // Enlarging by this much is not seen, and spares a new raster for every pulse and wobble.
    private const float Tolerance = 1.13f;

    private static readonly List<Raster> All = [];
    private static long frame;
    private static long bytes;

    /// <param name="restScale">Device pixels per sprite pixel when nothing is scaled.</param>
    /// <param name="zoom">The scale on top of that, which an animation may change every frame.</param>
    /// <param name="gl">Where the picture is to be kept, if not in main memory.</param>
    public static SKImage? Get(Sprite sprite, float restScale, float zoom, bool blurred, GRContext? gl)
    {
        var limit = MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var needed = MathF.Min(limit, blurred ? BlurredScale : restScale * zoom);
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            var fits = raster.Blurred == blurred && raster.Scale * Tolerance >= needed && raster.Scale <= needed * 1.9f;
            if (fits && (best == null || MathF.Abs(raster.Scale - needed) < MathF.Abs(best.Scale - needed)))
                best = raster;
        }
        var stepped = restScale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom / Tolerance)) / 2);
        best ??= Make(sprite, blurred ? needed : MathF.Min(limit, stepped), blurred, gl);
        if (best == null)
            return null;
        best.LastDrawn = frame;
        return best.Image;
    }

    public static long BudgetFor(Vector2 screenPixels) =>
        Math.Max(SmallestBudget, Screens * 4L * (long)(screenPixels.X * screenPixels.Y));

    public static void EndFrame(long budget)
    {
        if (bytes > budget)
            Trim(budget * 3 / 4);
        frame++;
    }

    /// <summary>A texture cannot outlive its GL context.</summary>
    public static void Clear()
    {
        frame++;
        Trim(0);
    }

    private static Raster? Make(Sprite sprite, float scale, bool blurred, GRContext? gl)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        if (sprite.Rasterize((int)size.X, (int)size.Y, blurred ? 2.5f : 0) is not { } image)
            return null;
        if (gl != null && image.ToTextureImage(gl) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        var raster = new Raster(sprite, image, scale, blurred);
        sprite.Rasters.Add(raster);
        All.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    private static void Trim(long limit)
    {
        All.Sort(static (a, b) => b.LastDrawn.CompareTo(a.LastDrawn));
        while (bytes > limit && All[^1] is var oldest && oldest.LastDrawn < frame)
        {
            All.RemoveAt(All.Count - 1);
            oldest.Sprite.Rasters.Remove(oldest);
            bytes -= oldest.Bytes;
            oldest.Image.Dispose();
        }
    }

    internal sealed class Raster(Sprite sprite, SKImage image, float scale, bool blurred)
    {
        public Sprite Sprite => sprite;
        public SKImage Image => image;
        public float Scale => scale;
        public bool Blurred => blurred;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastDrawn { get; set; }
    }
}
