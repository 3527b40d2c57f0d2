/*
 * Fades a node's pieces together: below full opacity BeginGroup opens a canvas layer that carries
 * the alpha, and EndGroup blends it in by restoring to the saved level.
 */
using SkiaSharp;

namespace Velmire.Engine;

public sealed partial class Painter
{
    private readonly SKPaint groupPaint = new();
    private int groupDepth;

    /// <summary>What the node draws until <see cref="EndGroup"/> fades as one picture: no piece shows through another.</summary>
    internal void BeginGroup(Rect? clip)
    {
        Note(8, null, clip ?? default, Matrix3x2.Identity, Color.White, clip is null ? 0 : 1);
        if (!IsDry)
        {
            // Place may restore and save to change clips, so it must come before the group's save.
            Place(Matrix3x2.Identity);
            groupDepth = Canvas.Save();
            if (clip is { } rect)
                Canvas.ClipRect(Flipped(rect));
        }
        if (entry.Tint.A >= 1)
            return;
        if (!IsDry)
        {
            groupPaint.Color = Color.White.WithAlpha(entry.Tint.A).ToSkia();
            Canvas.SaveLayer(groupPaint);
        }
        // The layer fades now; with 0.5 kept here, opaque pieces would end at 0.25.
        entry = entry with { Tint = entry.Tint.WithAlpha(1) };
    }

    internal void EndGroup()
    {
        tally.Add(9);
        if (!IsDry)
            Canvas.RestoreToCount(groupDepth);
    }
}
