/*
 * Lines up the placed children along one axis, 0 for x and 1 for y. Measure first lays them out
 * and shares spare room among the flexible ones; FitAround may then resize this node to that
 * content and gives the inner room. Positions come last, since they need both results.
 */
namespace Velmire.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row(float spacing = 0) : LinearLayout(0, spacing);

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : LinearLayout(1, spacing);

public abstract class LinearLayout(int axis, float spacing) : LayoutNode
{
    public float Spacing { get; set; } = spacing;

    internal int Axis => axis;

    public override void Layout()
    {
        var content = Measure();
        var room = FitAround(content);
        var cross = 1 - axis;
        var start = room.Min[axis] + (room.Size[axis] - content[axis]) * Align[axis];
        var used = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsPlaced(child))
                continue;
            var size = child.Size;
            var corner = child.LocalPosition - size * child.Pivot;
            // With y up, a column fills from the top. For start 0, content 100 and spacing 10, a
            // first child 30 high gets its corner at 70 and a second 60 high at 0.
            corner[axis] = axis == 0 ? start + used : start + content[axis] - used - size[axis];
            if (!Stretches(child, cross))
                corner[cross] = room.Min[cross] + (room.Size[cross] - size[cross]) * Align[cross];
            child.LocalPosition = corner + size * child.Pivot;
            used += size[axis] + Spacing;
        }
        LayOutUnplaced();
    }

    private Vector2 Measure()
    {
        var content = Vector2.Zero;
        var (count, shares) = (0, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsPlaced(child))
                continue;
            count++;
            shares += child.Flex;
            if (child.Flex <= 0)
                Include(child, ref content);
        }
        content[axis] += Spacing * Math.Max(0, count - 1);

        // Fixed children and gaps must be summed by now. In a width of 300 without padding, a
        // fixed 100 and two gaps of 10 leave 180, so flexes 1 and 2 get 60 and 120. A hugging node
        // has nothing to share.
        var spare = Hugs(axis) ? 0 : MathF.Max(0, Size[axis] - Padding.Size[axis] - content[axis]);
        for (var i = 0; shares > 0 && i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsPlaced(child) || child.Flex <= 0)
                continue;
            SetExtent(child, axis, spare * child.Flex / shares);
            Include(child, ref content);
        }
        return content;
    }

    private void Include(Node child, ref Vector2 content)
    {
        // Laid out before its size is read, since a child that hugs its own content changes size
        // here.
        child.Layout();
        var (size, cross) = (child.Size, 1 - axis);
        content[axis] += size[axis];
        if (!Stretches(child, cross))
            content[cross] = MathF.Max(content[cross], size[cross]);
    }
}
