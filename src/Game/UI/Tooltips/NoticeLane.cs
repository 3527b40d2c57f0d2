namespace Velmire.UI.Tooltip;

/// <summary>The rise of a notice: where its centre starts, and how high it may go before it would cover something.</summary>
public readonly record struct NoticePath(float Start, float Ceiling, bool CanCover);

/// <summary>Where rising notices go, so that they keep out of what the player is reading and out of each other.</summary>
public static class NoticeLane
{
    public const float Rise = 250;

    // With no popup open, faces are in the upper half of the screen and speech at the bottom; between them lies a quiet band.
    public const float FreeStart = -190;

    public const float Gap = 16;

    // Pushed up by newer ones, a notice may climb a little past where a lone one ends, but not into a face.
    public static readonly NoticePath Free = new(FreeStart, FreeStart + Rise + 60, CanCover: false);

    /// <param name="keepClear">The panel of the open popup, if there is one.</param>
    public static NoticePath Path(Rect? keepClear, float height)
    {
        if (keepClear is not { } panel)
            return Free;

        var (floor, ceiling) = (Screen.Bounds.Bottom + Gap, Screen.Bounds.Top - Gap);
        var below = panel.Bottom - Gap - floor;
        var above = ceiling - (panel.Top + Gap);
        // A popup that leaves no room at all is covered from its lower edge rather than have its notice vanish unseen.
        if (MathF.Max(below, above) < height)
            return new NoticePath(floor + height / 2, float.PositiveInfinity, CanCover: true);

        var (bottom, band) = below >= Rise + height || below >= above ? (floor, below) : (panel.Top + Gap, above);
        var start = bottom + MathF.Max(0, band - Rise - height) / 2 + height / 2;
        return new NoticePath(start, bottom + band - height / 2, CanCover: false);
    }

    /// <summary>How far a notice must go up to sit above a newer one; 0 when they do not touch.</summary>
    public static float LiftAbove(Rect older, Rect newer) =>
        older.Bottom < newer.Top + Gap && older.Top > newer.Bottom - Gap ? newer.Top + Gap - older.Bottom : 0;
}
