namespace Velmire.Engine;

/// <summary>A view of the screen in world units. As a node it scales its children from units to pixels.</summary>
public class Camera : Node
{
    public const float DefaultHalfHeight = 23.11f;
    public const float DefaultPixelsPerUnit = Screen.Height / 2f / DefaultHalfHeight;

    public Camera() => Look(Vector2.Zero, DefaultHalfHeight);

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Centre { get; private set; }

    /// <summary>Half the height of the screen, in world units.</summary>
    public float HalfHeight { get; private set; }

    public float PixelsPerUnit => Screen.Height / 2f / HalfHeight;

    public void Look(Vector2 centre, float halfHeight)
    {
        (Centre, HalfHeight) = (centre, halfHeight);
        Scale = new Vector2(PixelsPerUnit);
        Position = -centre * PixelsPerUnit;
    }
}
