using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// Draws what lies within it as one picture, made again only when that changes and then stands still for a frame, so
/// that scenery of many overlapping pieces costs the frame one image. What lies within it is cut to its rectangle,
/// sorted among itself only, and takes no input.
/// </summary>
public sealed class Layer : Node
{
    internal DrawList Contents { get; } = new();

    /// <summary>What the contents drew in the last frame, in the painter's numbers.</summary>
    internal int? Drawn { get; set; }

    internal bool IsStill { get; set; }

    internal SKImage? Picture { get; private set; }

    internal int PictureOf { get; private set; }

    internal void Keep(SKImage? picture, int drawn)
    {
        Picture?.Dispose();
        (Picture, PictureOf) = (picture, drawn);
    }

    protected internal override void Draw(Painter painter) => painter.DrawLayer(this);

    protected override void OnDestroyed() => Keep(null, 0);
}
