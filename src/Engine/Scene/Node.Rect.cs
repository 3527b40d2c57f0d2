namespace Velmire.Engine;

public partial class Node
{
    /// <summary>The lower left anchor as a fraction of the parent. Where the two anchors differ, the node stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the node, as a fraction of it, that is positioned and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size { get => AnchorSpan + SizeDelta; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot in the parent's space. Equal to <see cref="Position"/> with centred anchors and pivots.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(Parent?.Rect ?? default) + Position;
        set => Position = value - AnchorPoint(Parent?.Rect ?? default);
    }

    /// <summary>The pivot on the virtual screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The smallest upright rectangle of the virtual screen that holds the node.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent == null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    /// <summary>In a row or column, this node's share of the room that the others leave; 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps a row, column or grid from placing this node.</summary>
    public bool IgnoreLayout { get; set; }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Sizes and places this subtree. The stage does it every frame; call it to measure something at once.</summary>
    public virtual void Layout()
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.Layout();
        }
    }

    internal Rect RectIn(Rect parent) => RectOf((AnchorMax - AnchorMin) * parent.Size + SizeDelta);

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    private Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    private Vector2 AnchorPoint(Rect parent) => parent.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Size;
}
