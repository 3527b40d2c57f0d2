using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// Draws what lies within it as one picture, made again only when that changes and then stands still for a frame, so
/// that scenery of many overlapping pieces, or a panel of buttons, costs the frame one image. What lies within it is cut
/// to its rectangle, and takes input as it would outside. While a node within it has a sorting order of its own, the
/// layer is open: its contents are drawn, sorted and hit among the rest of the screen, uncut, as without it.
/// </summary>
public sealed class Layer : Node
{
    /// <summary>What lies within it, in drawing order, as of the last time the stage was flattened.</summary>
    internal DrawList Contents { get; } = new();

    internal bool IsOpen { get; set; }

    /// <summary>What the contents drew in the last frame, in the painter's numbers.</summary>
    internal int? Drawn { get; set; }

    internal bool IsStill { get; set; }

    internal SKImage? Picture { get; private set; }

    internal int PictureOf { get; private set; }

    // The picture before the last one: contents often go back to how they were (the board lights up again once a chain is
    // let go), and then it is shown again rather than made again.
    private (SKImage? Picture, int Of) previous;

    /// <summary>Keeps a new picture, and the one it replaces in case the contents go back to it.</summary>
    internal void Keep(SKImage? picture, int drawn)
    {
        previous.Picture?.Dispose();
        previous = (Picture, PictureOf);
        (Picture, PictureOf) = (picture, drawn);
    }

    /// <summary>Brings back the picture before the last one if it shows these contents at this size.</summary>
    internal bool Recall(int drawn, SKSizeI pixels)
    {
        if (previous is not ({ } picture, var of) || of != drawn || (picture.Width, picture.Height) != (pixels.Width, pixels.Height))
            return false;
        (previous, Picture, PictureOf) = ((Picture, PictureOf), picture, of);
        return true;
    }

    protected internal override void Draw(Painter painter) => painter.DrawLayer(this);

    protected override void OnDestroyed()
    {
        Keep(null, 0);
        Keep(null, 0);
    }
}
