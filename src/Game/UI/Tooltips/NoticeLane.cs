namespace Velmire.UI.Tooltip;

/// <summary>The rise of a notice: where its centre starts, and how high it may go before it would cover something.</summary>
public readonly record struct NoticePath(float Start, float Ceiling, bool CanCover);

/// <summary>Where rising notices go, so that they keep out of what the player is reading and out of each other.</summary>
public static class NoticeLane
{
    public const float Rise = 250;

    public const float Gap = 16;

    /// <summary>
    /// With no popup open, pages are full of faces, titles and rows from the top bar down to the menu bar, so notices go
    /// over the top bar, among the counters they change. The bar is not as tall as a rise: a notice climbs what it can
    /// and stays there for the rest of its time.
    /// </summary>
    public static NoticePath OverTopBar(float height)
    {
        var (floor, roof) = (Screen.Bounds.Top - TopMenu.BarHeight, Screen.Bounds.Top);
        var start = MathF.Min(floor + height / 2, (floor + roof) / 2);
        return new NoticePath(start, MathF.Max(start, roof - height / 2), CanCover: false);
    }

    /// <summary>The nearest place to x where a notice of this width stays on the screen.</summary>
    public static float Within(float x, float width) =>
        Math.Clamp(x, Screen.Bounds.Left + Gap + width / 2, MathF.Max(Screen.Bounds.Left + Gap + width / 2, Screen.Bounds.Right - Gap - width / 2));

    /// <param name="keepClear">The panel of the open popup, if there is one.</param>
    public static NoticePath Path(Rect? keepClear, float height)
    {
        if (keepClear is not { } panel)
            return OverTopBar(height);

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

    /// <summary>
    /// How far a notice must go sideways to stand beside the newer ones at its height, left of them if it can; null when
    /// neither side has room.
    /// </summary>
    public static float? Aside(Rect older, IEnumerable<Rect> newer)
    {
        var level = newer.Where(other => other.Top > older.Bottom - Gap && other.Bottom < older.Top + Gap).ToList();
        if (level.Count == 0)
            return 0;
        var (left, right) = (level.Min(other => other.Left) - Gap - older.Right, level.Max(other => other.Right) + Gap - older.Left);
        if (older.Left + left >= Screen.Bounds.Left + Gap)
            return left;
        return older.Right + right <= Screen.Bounds.Right - Gap ? right : null;
    }

    /// <summary>How far a notice must go up to sit above a newer one; 0 when they do not touch.</summary>
    public static float LiftAbove(Rect older, Rect newer) =>
        older.Bottom < newer.Top + Gap && older.Top > newer.Bottom - Gap && older.Left < newer.Right + Gap && older.Right > newer.Left - Gap
            ? newer.Top + Gap - older.Bottom
            : 0;
}
