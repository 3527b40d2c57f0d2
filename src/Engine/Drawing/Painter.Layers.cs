using SkiaSharp;

namespace Velmire.Engine;

public sealed partial class Painter
{
    private readonly SKPaint layerPaint = new();

    // Whether a layer's picture was made in this frame, and whether another one that stood still was left for the next.
    // Each picture is read back from the graphics card, and on a software rasterizer that costs the frame some
    // milliseconds: the board's layers, still together on the frame the board comes in, cost it over ten.
    private bool madeLayerPicture;
    private bool leftLayerPicture;

    /// <summary>Draws a layer's kept picture, or makes it, or while its contents still change draws them straight.</summary>
    internal void DrawLayer(Layer layer)
    {
        // Making pictures ahead looks into the layer by itself, and an open layer's contents are drawn among the rest.
        if (isPreparing || layer.IsOpen)
            return;
        var (rect, toDevice) = (entry.Rect, nodeToDevice);
        var (toPicture, pixels, at) = PictureFrame(rect, toDevice);
        if (pixels.Width <= 0 || pixels.Height <= 0 || !IsVisible(rect))
            return;
        var start = entry with { Matrix = Matrix3x2.Identity, Clip = DrawList.NoClip };
        var drawn = WalkLayer(layer, start, toPicture, null, out var isOneSprite);
        Note(10, layer, rect, Matrix3x2.Identity, Color.White);
        tally.Add(drawn);
        if (IsDry)
            return;
        (layer.IsStill, layer.Drawn) = (drawn == layer.Drawn, drawn);
        // A picture of one sprite would be a copy of its raster, no cheaper to show than the raster itself, and is made by
        // a read back from the graphics card: the board's panel, alone while a chain dims its tiles, cost the first chain's
        // frame some ten milliseconds so.
        if ((layer.Picture == null || layer.PictureOf != drawn) && !isOneSprite && !layer.Recall(drawn, pixels)
            && layer.IsStill)
        {
            if (madeLayerPicture)
                leftLayerPicture = true;
            else
            {
                layer.Keep(Picture(layer, start, toPicture, pixels), drawn);
                madeLayerPicture = true;
            }
        }
        Place(Matrix3x2.Identity);
        if (layer.Picture != null && layer.PictureOf == drawn)
        {
            DrawPicture(layer.Picture, rect, at);
            return;
        }
        var level = Canvas.Save();
        Canvas.ClipRect(Flipped(rect));
        WalkLayer(layer, start, toDevice, Canvas, out _);
        Canvas.RestoreToCount(level);
    }

    /// <summary>
    /// How the layer's space maps onto its picture, the picture's size, and where on the device it goes when it lies
    /// square to the screen.
    /// </summary>
    private static (Matrix3x2 ToPicture, SKSizeI Pixels, SKPointI? At) PictureFrame(Rect rect, Matrix3x2 toDevice)
    {
        // Square to the screen, the picture takes the device's own pixels: the pieces inside fall on them as they would
        // straight, and the picture is copied, not resampled, which also costs a software rasterizer the least.
        if (toDevice.M12 == 0 && toDevice.M21 == 0)
        {
            var (corner, far) = (Vector2.Transform(rect.Min, toDevice), Vector2.Transform(rect.Max, toDevice));
            var (low, high) = (Vector2.Min(corner, far), Vector2.Max(corner, far));
            var (left, top) = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y));
            return (toDevice * Matrix3x2.CreateTranslation(-left, -top),
                new SKSizeI((int)MathF.Ceiling(high.X) - left, (int)MathF.Ceiling(high.Y) - top), new SKPointI(left, top));
        }
        var zoom = MathF.Max(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());
        return (new Matrix3x2(zoom, 0, 0, -zoom, -rect.Left * zoom, rect.Top * zoom),
            new SKSizeI((int)MathF.Ceiling(rect.Width * zoom), (int)MathF.Ceiling(rect.Height * zoom)), null);
    }

    private void DrawPicture(SKImage picture, Rect rect, SKPointI? at)
    {
        if (at is not { } pixel)
        {
            Canvas.DrawImage(picture, Flipped(rect), Smooth, layerPaint);
            return;
        }
        Canvas.ResetMatrix();
        Canvas.DrawImage(picture, pixel.X, pixel.Y, default, layerPaint);
    }

    private SKImage? Picture(Layer layer, in DrawList.Entry start, Matrix3x2 toPicture, SKSizeI pixels)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gl == null ? SKSurface.Create(info) : SKSurface.Create(gl, false, info);
        if (surface == null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        // The edge pixels that the layer only partly covers are cut as the screen cuts them when the layer is drawn straight.
        surface.Canvas.SetMatrix(Mirrored(toPicture));
        surface.Canvas.ClipRect(Flipped(start.Rect));
        WalkLayer(layer, start, toPicture, surface.Canvas, out _);
        if (gl == null)
            return surface.Snapshot();
        // On a software rasterizer a texture that was drawn into costs every later frame more to show than one uploaded
        // from memory, more than the picture saves; so it is read back once and uploaded as the sprites are.
        using var drawnInto = surface.Snapshot();
        using var inMemory = drawnInto.ToRasterImage();
        return inMemory.ToTextureImage(gl);
    }

    /// <summary>Draws a layer's contents on a canvas, or with none only adds up what they would draw.</summary>
    /// <param name="isOneSprite">Whether all they draw is one sprite.</param>
    private int WalkLayer(Layer layer, in DrawList.Entry start, Matrix3x2 toTarget, SKCanvas? target, out bool isOneSprite)
    {
        var outer = (Canvas, screenToDevice, nodeToDevice, entry, appliedClip, list, drawing, seen, tally, isTallying);
        var outerNoted = (noted, notedSprite);
        noted = 0;
        enclosing.Add((list, drawing, screenToDevice, seen));
        try
        {
            (screenToDevice, appliedClip, list, seen) = (toTarget, DrawList.NoClip, layer.Contents, start.Rect);
            (Canvas, isTallying) = (target ?? Canvas, target == null || isTallying);
            tally = new HashCode();
            tally.Add(list.Count);
            NoteClips(list);
            // Clips within the layer go back to this level, which keeps whatever clip the layer itself stands in.
            var level = IsDry ? 0 : Canvas.Save();
            DrawEntries();
            if (!IsDry)
                Canvas.RestoreToCount(level);
            return tally.ToHashCode();
        }
        finally
        {
            isOneSprite = noted == 1 && notedSprite;
            (noted, notedSprite) = outerNoted;
            enclosing.RemoveAt(enclosing.Count - 1);
            (Canvas, screenToDevice, nodeToDevice, entry, appliedClip, list, drawing, seen, tally, isTallying) = outer;
        }
    }
}
