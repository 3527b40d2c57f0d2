using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// What a node draws with, in its own space (y up). Group alpha, tint, grey, blur and clips are applied for it.
/// </summary>
public sealed partial class Painter
{
    private static readonly SKColor Letterbox = new(0x12, 0x0A, 0x24);

    private readonly GRContext? gl;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundRect = new();
    private Matrix3x2 screenToDevice;
    private Matrix3x2 nodeToDevice;
    private DrawList.Entry entry;
    private int appliedClip;
    // The list being drawn and what of its space can be seen: the stage and the screen, or a layer and its rectangle.
    private DrawList list = null!;
    private int drawing;
    private Rect seen;

    internal Painter(GRContext? gl) => this.gl = gl;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Fills a rectangle with rounded corners.</summary>
    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        Note(1, null, rect, Matrix3x2.Identity, color, radius);
        if (IsDry)
            return;
        Place(Matrix3x2.Identity);
        Canvas.DrawRoundRect(Flipped(rect), radius, radius, Ink(color));
    }

    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        Note(2, null, rect, Matrix3x2.Identity, color, width);
        tally.Add(radius);
        if (IsDry)
            return;
        Place(Matrix3x2.Identity);
        Canvas.DrawRoundRect(Flipped(rect.Inset(width / 2)), radius, radius, Ink(color, width));
    }

    /// <summary>Draws shaped text with its origin at <paramref name="position"/>, as an outline when given a width.</summary>
    internal void DrawText(SKTextBlob text, Vector2 position, Color color, float outline = 0)
    {
        NoteText(text, position, color, outline);
        if (IsDry)
            return;
        Place(Matrix3x2.Identity);
        Canvas.DrawText(text, position.X, -position.Y, Ink(color, outline * 2));
    }

    /// <summary>
    /// Draws the stage, and tells what it drew in one number, as <see cref="Tally"/> would; otherwise when there is more to
    /// draw in the next frame though nothing changes.
    /// </summary>
    internal int Render(Stage stage, SKCanvas target, Vector2 size)
    {
        Canvas = target;
        Canvas.Clear(Letterbox);
        var saved = Canvas.Save();
        var screen = Screen.Bounds.Transformed(ScreenToDevice(size));
        Canvas.ClipRect(SKRect.Create(screen.Left, screen.Bottom, screen.Width, screen.Height));
        Canvas.Save();
        hasGathered = false;
        (madeLayerPicture, leftLayerPicture) = (false, false);
        var drawn = Walk(stage, size);
        RasterCache.DeviceScale = screenToDevice.M11;
        Canvas.RestoreToCount(saved);
        RasterCache.EndFrame(RasterCache.BudgetFor(screen.Size));
        // A picture left for the next frame must be made even if nothing moves meanwhile.
        return leftLayerPicture ? ~drawn : drawn;
    }

    private static Matrix3x2 ScreenToDevice(Vector2 size)
    {
        var scale = Screen.ScaleFor(size);
        return new Matrix3x2(scale, 0, 0, -scale, size.X / 2, size.Y / 2);
    }

    private int Walk(Stage stage, Vector2 size)
    {
        screenToDevice = ScreenToDevice(size);
        appliedClip = DrawList.NoClip;
        (list, seen) = (stage.DrawList, Screen.Bounds);
        list.Build(stage.Root);
        BeginTally(stage, size);
        NoteClips(list);
        DrawEntries();
        return tally.ToHashCode();
    }

    private void DrawEntries(int from = 0)
    {
        for (drawing = from; drawing < list.Count; drawing++)
        {
            entry = list[drawing];
            if (entry.Tint.A < 1 / 255f)
                continue;
            nodeToDevice = entry.Matrix * screenToDevice;
            Log.Guard(this, static painter => painter.entry.Node.Draw(painter));
        }
        entry = default;
    }

    /// <summary>Whether any of a rectangle of the node's space can be on the screen.</summary>
    internal bool IsVisible(Rect rect)
    {
        // Only sprites are made ahead; the rest costs the game's own thread.
        if (isPreparing)
            return false;
        var onScreen = rect.Transformed(entry.Matrix);
        if (entry.Clip == DrawList.NoClip)
            return onScreen.Overlaps(seen);
        var clip = list.ClipAt(entry.Clip);
        return onScreen.Overlaps(seen) && onScreen.Overlaps(clip.Rect.Transformed(clip.Matrix));
    }

    // The canvas has y down. Everything is drawn mirrored under a mirroring matrix, so pictures and text stay upright.
    private static SKRect Flipped(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    private void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(Mirrored(m));

    private static SKMatrix Mirrored(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private void Place(Matrix3x2 local)
    {
        if (appliedClip != entry.Clip)
        {
            Canvas.Restore();
            Canvas.Save();
            ApplyClip(appliedClip = entry.Clip);
        }
        SetMatrix(local * nodeToDevice);
    }

    private void ApplyClip(int index)
    {
        if (index == DrawList.NoClip)
            return;
        var clip = list.ClipAt(index);
        ApplyClip(clip.Outer);
        SetMatrix(clip.Matrix * screenToDevice);
        roundRect.SetRect(Flipped(clip.Rect), clip.Radius, clip.Radius);
        Canvas.ClipRoundRect(roundRect, antialias: clip.Radius > 0 || clip.Matrix.M12 != 0);
    }

    private SKPaint Ink(Color color, float strokeWidth = 0)
    {
        color *= entry.Tint;
        if (entry.Grey)
        {
            var level = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = new Color(level, level, level, color.A);
        }
        paint.Color = color.ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
