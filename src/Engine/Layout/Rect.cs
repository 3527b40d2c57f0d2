/*
 * An immutable rectangle stored as corner and size, with its edges, hit and overlap tests and
 * derived rectangles computed from those two.
 */
namespace Velmire.Engine;

/// <summary>An upright rectangle from its lower left corner; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height) : this(new Vector2(left, bottom), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Min.X + Size.X;
    public float Bottom => Min.Y;
    public float Top => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The right and top edges are outside, so of two rectangles meeting at x = 10 only the right
    /// one contains that point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Inset(Insets by) => new(Left + by.Left, Bottom + by.Bottom, Width - by.Size.X, Height - by.Size.Y);

    /// <summary>
    /// Gives the upright bounds of the transformed rectangle, not its exact shape: 4 by 2 turned by
    /// 90 degrees becomes 2 by 4 around the moved centre.
    /// </summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
