/*
 * Fills its rectangle and then strokes the outline over the fill, each only if it would show.
 */
namespace Velmire.Engine;

/// <summary>A flat rectangle, its corners rounded on request. Its outline lies inside it.</summary>
public class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = Rect;
        if (!painter.IsVisible(rect))
            return;
        // At most half the shorter side: a 100 by 40 box with Radius 30 gets 20.
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
            painter.FillRect(rect, Color, radius);
        // With a radius of 20 and a width of 6 the stroke gets 17.
        if (OutlineWidth > 0)
            painter.StrokeRect(rect, OutlineColor, OutlineWidth, MathF.Max(0, radius - OutlineWidth / 2));
    }
}
