namespace Velmire.Engine;

/// <summary>Lets a view be written as one tree: each call sets something and gives the node back.</summary>
public static class NodeBuilder
{
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Keeps a reference to a node in the middle of a tree.</summary>
    public static T As<T>(this T node, out T field) where T : Node => field = node;

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T At<T>(this T node, float x, float y) where T : Node => node.Set(n => n.Position = new Vector2(x, y));

    public static T Sized<T>(this T node, float width, float height) where T : Node =>
        node.Set(n => n.Size = new Vector2(width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Scale = new Vector2(scale));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Faded<T>(this T node, float alpha) where T : Node => node.Set(n => n.Alpha = alpha);

    public static T Hidden<T>(this T node) where T : Node => node.Set(n => n.Active = false);

    public static T Sorted<T>(this T node, int order) where T : Node => node.Set(n => n.SortingOrder = order);

    public static T Flexible<T>(this T node, float share = 1) where T : Node => node.Set(n => n.Flex = share);

    /// <summary>Takes the node out of its parent's layout, so that it can be pinned to a corner.</summary>
    public static T Floating<T>(this T node) where T : Node => node.Set(n => n.IgnoreLayout = true);

    public static T Blocking<T>(this T node) where T : Node => node.Set(n => n.BlocksInput = true);

    public static T Clipped<T>(this T node, float radius = 0) where T : Node =>
        node.Set(n => (n.ClipsChildren, n.ClipRadius) = (true, radius));

    /// <summary>
    /// Puts the node's <paramref name="anchor"/> point on the same point of its parent, then moves it (y is up).
    /// </summary>
    public static T Dock<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(n => n.AnchorMin = n.AnchorMax = n.Pivot = anchor).At(x, y);

    /// <summary>Puts the node's centre on the <paramref name="anchor"/> point of its parent, then moves it (y is up).</summary>
    public static T Pin<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(n => (n.AnchorMin, n.AnchorMax, n.Pivot) = (anchor, anchor, Anchor.Centre)).At(x, y);

    /// <summary>Stretches the node over its parent, less a margin.</summary>
    public static T Fill<T>(this T node, float margin = 0) where T : Node => node.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T node, float left, float top, float right, float bottom) where T : Node
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        return node.At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Stretches the node across its parent's width, also inside a column.</summary>
    public static T FillWidth<T>(this T node, float margin = 0) where T : Node
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        node.Pivot = node.Pivot with { X = 0.5f };
        node.SizeDelta = node.SizeDelta with { X = -2 * margin };
        return node.At(0, node.Y);
    }

    /// <summary>A band across the top of the parent, <paramref name="inset"/> below its edge.</summary>
    public static T DockTop<T>(this T node, float height, float inset = 0, float margin = 0) where T : Node =>
        node.Dock(Anchor.Top, 0, -inset).Sized(0, height).FillWidth(margin);

    /// <summary>A band across the bottom of the parent, <paramref name="inset"/> above its edge.</summary>
    public static T DockBottom<T>(this T node, float height, float inset = 0, float margin = 0) where T : Node =>
        node.Dock(Anchor.Bottom, 0, inset).Sized(0, height).FillWidth(margin);
}
