using SkiaSharp;

namespace Velmire.Engine;

public sealed partial class Painter
{
    private readonly SKPaint layerPaint = new();

    /// <summary>Draws a layer's kept picture, or makes it, or while its contents still change draws them straight.</summary>
    internal void DrawLayer(Layer layer)
    {
        // Making pictures ahead looks into the layer by itself.
        if (isPreparing)
            return;
        var (rect, toDevice) = (entry.Rect, nodeToDevice);
        var zoom = MathF.Max(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());
        var pixels = new SKSizeI((int)MathF.Ceiling(rect.Width * zoom), (int)MathF.Ceiling(rect.Height * zoom));
        if (pixels.Width <= 0 || pixels.Height <= 0 || !IsVisible(rect))
            return;
        var start = entry with { Matrix = Matrix3x2.Identity, Clip = DrawList.NoClip };
        layer.Contents.Build(layer, start);
        var toPicture = new Matrix3x2(zoom, 0, 0, -zoom, -rect.Left * zoom, rect.Top * zoom);
        var drawn = WalkLayer(layer, start, toPicture, null);
        Note(10, layer, rect, Matrix3x2.Identity, Color.White);
        tally.Add(drawn);
        if (IsDry)
            return;
        (layer.IsStill, layer.Drawn) = (drawn == layer.Drawn, drawn);
        if ((layer.Picture == null || layer.PictureOf != drawn) && layer.IsStill)
            layer.Keep(Picture(layer, start, toPicture, pixels), drawn);
        Place(Matrix3x2.Identity);
        if (layer.Picture != null && layer.PictureOf == drawn)
        {
            Canvas.DrawImage(layer.Picture, Flipped(rect), Smooth, layerPaint);
            return;
        }
        var level = Canvas.Save();
        Canvas.ClipRect(Flipped(rect));
        WalkLayer(layer, start, toDevice, Canvas);
        Canvas.RestoreToCount(level);
    }

    private SKImage? Picture(Layer layer, in DrawList.Entry start, Matrix3x2 toPicture, SKSizeI pixels)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gl == null ? SKSurface.Create(info) : SKSurface.Create(gl, false, info);
        if (surface == null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        WalkLayer(layer, start, toPicture, surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws a layer's contents on a canvas, or with none only adds up what they would draw.</summary>
    private int WalkLayer(Layer layer, in DrawList.Entry start, Matrix3x2 toTarget, SKCanvas? target)
    {
        var outer = (Canvas, screenToDevice, nodeToDevice, entry, appliedClip, list, drawing, seen, tally, isTallying);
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
            (Canvas, screenToDevice, nodeToDevice, entry, appliedClip, list, drawing, seen, tally, isTallying) = outer;
        }
    }
}
