namespace Velmire.Engine;

/// <summary>The virtual screen: origin at the centre, y up, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>Window pixels per virtual pixel when the screen is letterboxed into a window.</summary>
    public static float ScaleFor(Vector2 windowSize) => MathF.Min(windowSize.X / Width, windowSize.Y / Height);

    /// <summary>The virtual point under a window point (origin top left, y down).</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize)
    {
        var fromCentre = (point - windowSize / 2) / ScaleFor(windowSize);
        return new Vector2(fromCentre.X, -fromCentre.Y);
    }
}
