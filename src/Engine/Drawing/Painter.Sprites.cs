using SkiaSharp;

namespace Velmire.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,

    /// <summary>The sprite's shape in one flat colour.</summary>
    Silhouette,
}

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly ColorFilters filters = new();

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, Blend blend = Blend.Normal) =>
        DrawSprite(sprite, rect, Matrix3x2.Identity, color, blend);

    /// <summary>
    /// Stretches a sprite over a rectangle that <paramref name="transform"/> then moves within the node: a bone, a spark.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 transform, Color color, Blend blend = Blend.Normal)
    {
        if (isPreparing)
        {
            PrepareRaster(sprite, rect.Size / sprite.Size, transform);
            return;
        }
        if (rect.Width <= 0 || rect.Height <= 0 || color.A <= 0 || !IsVisible(rect.Transformed(transform)))
            return;
        Note(4, sprite, rect, transform, color, (int)blend);
        var stretch = rect.Size / sprite.Size;
        var tint = color * entry.Tint;
        var tinting = Tinting.Of(tint, entry.Grey, blend == Blend.Silhouette);
        if (isGathering)
            Want(sprite, MathF.Sqrt(stretch.X * stretch.Y), transform, tinting);
        if (IsDry || RasterOf(sprite, MathF.Sqrt(stretch.X * stretch.Y), transform, tinting, out var isTinted) is not { } raster
            || raster.Visible.IsEmpty)
            return;
        Place(transform);
        var ink = ImageInk(tint.A, isTinted ? Tinting.None : tinting, blend);
        var (area, visible) = (raster.Area, raster.Visible);
        // Drawn into memory, a part of a picture is smoothed by other means than the whole of it, which differ in the
        // last bits of colour, so there it is drawn whole; a graphics card smooths both alike.
        if (visible != area && gl != null)
            Canvas.DrawImage(raster.Image, visible, Part(Flipped(rect), area, visible), Smooth, ink);
        else if (raster.IsShared)
            Canvas.DrawImage(raster.Image, area, Flipped(rect), Smooth, ink);
        else
            Canvas.DrawImage(raster.Image, Flipped(rect), Smooth, ink);
    }

    /// <summary>Where a part of a raster's pixels falls when the whole of them is drawn over a rectangle of the canvas.</summary>
    private static SKRect Part(SKRect whole, SKRectI area, SKRectI part)
    {
        // Edges that the part shares with the whole stay exactly where they were.
        float X(int x) => x == area.Left ? whole.Left
            : x == area.Right ? whole.Right : whole.Left + whole.Width * (x - area.Left) / area.Width;
        float Y(int y) => y == area.Top ? whole.Top
            : y == area.Bottom ? whole.Bottom : whole.Top + whole.Height * (y - area.Top) / area.Height;
        return new SKRect(X(part.Left), Y(part.Top), X(part.Right), Y(part.Bottom));
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders, which shrink only where they would not fit.</summary>
    internal void DrawSliced(Sprite sprite, Rect rect, Color color, Blend blend)
    {
        if (isPreparing)
        {
            PrepareRaster(sprite, Vector2.One, Matrix3x2.Identity);
            return;
        }
        if (rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect))
            return;
        Note(5, sprite, rect, Matrix3x2.Identity, color, (int)blend);
        var tint = color * entry.Tint;
        var tinting = Tinting.Of(tint, entry.Grey, blend == Blend.Silhouette);
        if (isGathering)
            Want(sprite, 1, Matrix3x2.Identity, tinting);
        // Sliced sprites have rasters of their own.
        if (IsDry || RasterOf(sprite, 1, Matrix3x2.Identity, tinting, out var isTinted)?.Image is not { } image)
            return;
        var border = sprite.Border;
        var shrink = MathF.Min(1, MathF.Min(rect.Width / border.Size.X, rect.Height / border.Size.Y));
        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top) = ((int)(border.Left * pixels.X), (int)(border.Top * pixels.Y));
        var centre = new SKRectI(left, top,
            Math.Max(left + 1, image.Width - (int)(border.Right * pixels.X)),
            Math.Max(top + 1, image.Height - (int)(border.Bottom * pixels.Y)));
        var unit = new Vector2(shrink) / pixels;
        Place(Matrix3x2.CreateScale(unit));
        Canvas.DrawImageNinePatch(image, centre, Flipped(new Rect(rect.Min / unit, rect.Size / unit)), SKFilterMode.Linear,
            ImageInk(tint.A, isTinted ? Tinting.None : tinting, blend));
    }

    /// <summary>Limits drawing to a share of a rectangle until <see cref="EndFill"/>.</summary>
    internal void BeginFill(Rect rect, FillMethod method, float amount)
    {
        Note(6, null, rect, Matrix3x2.Identity, Color.White, (int)method + amount);
        // A straight cut is no drawing of its own, and costs a graphics card next to nothing.
        if (method != FillMethod.Radial)
            noted--;
        if (IsDry)
            return;
        Place(Matrix3x2.Identity);
        Canvas.Save();
        if (method != FillMethod.Radial)
        {
            var share = method == FillMethod.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount);
            Canvas.ClipRect(Flipped(rect with { Size = rect.Size * share }));
            return;
        }
        using var sector = new SKPathBuilder();
        sector.MoveTo(rect.Centre.X, -rect.Centre.Y);
        sector.ArcTo(Flipped(Rect.Around(rect.Centre, rect.Size * 2)), -90, 360 * amount, false);
        using var path = sector.Detach();
        Canvas.ClipPath(path, antialias: true);
    }

    internal void EndFill()
    {
        tally.Add(7);
        if (!IsDry)
            Canvas.Restore();
    }

    private RasterCache.Raster? RasterOf(Sprite sprite, float stretch, Matrix3x2 transform, Tinting tinting, out bool isTinted)
    {
        isTinted = false;
        var zoom = ZoomOf(transform);
        if (zoom <= 0)
            return null;
        // Until a raster is found missing, each is looked for once: the first one missing has the rest gathered.
        if (!hasGathered && RasterCache.Get(sprite, screenToDevice.M11 * stretch, zoom, entry.Blur, tinting, gl, out isTinted,
            make: false) is { } made)
            return made;
        if (!hasGathered)
            Gather();
        return RasterCache.Get(sprite, screenToDevice.M11 * stretch, zoom, entry.Blur, tinting, gl, out isTinted);
    }

    private float ZoomOf(Matrix3x2 transform)
    {
        var matrix = transform * entry.Matrix;
        return MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    /// <param name="tinting">What is still to be applied to the raster's colours.</param>
    private SKPaint ImageInk(float alpha, Tinting tinting, Blend blend)
    {
        imagePaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        imagePaint.ColorFilter = filters.For(tinting);
        imagePaint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return imagePaint;
    }
}
