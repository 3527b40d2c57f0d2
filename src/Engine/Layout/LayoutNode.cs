namespace Velmire.Engine;

/// <summary>
/// A node that places its children. Inactive and floating ones are left alone, and so is one that fills it: a background.
/// Along an axis where it is neither stretched nor given a size, it shrinks around its children.
/// </summary>
public abstract class LayoutNode : Node
{
    private Vector2 fittedSize = Vector2.Zero;

    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    protected static bool IsPlaced(Node child) =>
        child is { Active: true, IgnoreLayout: false, IsDestroyPending: false } && !(Stretches(child, 0) && Stretches(child, 1));

    protected static bool Stretches(Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    protected static void SetExtent(Node node, int axis, float extent)
    {
        if (axis == 0)
            node.Width = extent;
        else
            node.Height = extent;
    }

    /// <summary>Whether this node's extent along the axis follows from its children.</summary>
    protected bool Hugs(int axis) =>
        !Stretches(this, axis) && SizeDelta[axis] == fittedSize[axis] && !(Flex > 0 && (Parent as LinearLayout)?.Axis == axis);

    /// <summary>Takes the size of the content along each axis that hugs, and gives the room inside the padding.</summary>
    protected Rect FitAround(Vector2 content)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (Hugs(axis))
                SetExtent(this, axis, fittedSize[axis] = content[axis] + Padding.Size[axis]);
        }
        return Rect.Inset(Padding);
    }

    protected void LayOutUnplaced()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Active && !IsPlaced(Children[i]))
                Children[i].Layout();
        }
    }
}
