using System.Runtime.InteropServices;

namespace Velmire.Engine;

/// <summary>The active tree flattened into drawing order. Hits read the same list backwards, so the two always agree.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];
    private readonly List<Clip> clips = [];

    public int Count => order.Count;

    public int ClipCount => clips.Count;

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(entries)[(int)order[index]];

    public Clip ClipAt(int index) => clips[index];

    public void Build(Node root)
    {
        Clear();
        Add(root, new Entry(root, default, Matrix3x2.Identity, Color.White, 0, NoClip, false, false, false));
        order.Sort();
    }

    /// <summary>Whether a node in the list has a sorting order of its own.</summary>
    public bool SortsItself { get; private set; }

    /// <summary>What lies within a layer, in the layer's own space, starting from <paramref name="start"/>.</summary>
    private void Build(Layer layer, in Entry start)
    {
        Clear();
        for (var i = 0; i < layer.Children.Count; i++)
            Add(layer.Children[i], start);
        order.Sort();
    }

    private void Clear()
    {
        entries.Clear();
        order.Clear();
        clips.Clear();
        SortsItself = false;
    }

    public Node? Hit(Vector2 point) => Screen.Bounds.Contains(point) ? HitWithin(point) : null;

    private Node? HitWithin(Vector2 point)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref this[i];
            if (entry.Node is Layer { IsOpen: false } layer && ToLocal(point, entry.Matrix) is { } inLayer
                && layer.Contains(inLayer) && IsInside(entry.Clip, point) && layer.Contents.HitWithin(inLayer) is { } within)
                return within;
            if (entry.Node.BlocksInput && !entry.IgnoresInput && ToLocal(point, entry.Matrix) is { } local
                && entry.Node.Contains(local) && IsInside(entry.Clip, point))
                return entry.Node;
        }
        return null;
    }

    private static Vector2? ToLocal(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private bool IsInside(int clip, Vector2 point) =>
        clip == NoClip
        || (ToLocal(point, clips[clip].Matrix) is { } local && clips[clip].Rect.Contains(local)
            && IsInside(clips[clip].Outer, point));

    private void Add(Node node, in Entry parent)
    {
        if (!node.Active || node.IsDestroyPending)
            return;
        var tint = parent.Tint * node.Tint;
        var entry = new Entry(node, node.RectIn(parent.Rect), node.MatrixIn(parent.Rect) * parent.Matrix,
            tint.WithAlpha(tint.A * node.Alpha), node.SortingOrder ?? parent.Order, parent.Clip,
            parent.Grey || node.Grey, parent.Blur || node.Blur, parent.IgnoresInput || node.IgnoresInput);
        SortsItself |= node.SortingOrder != null;
        // The place in the tree fills the low half of the key, which makes the sort stable.
        order.Add(((long)entry.Order << 32) | (uint)entries.Count);
        entries.Add(entry);
        if (node is Layer layer)
        {
            // A layer draws what lies within it itself, unless something within it is sorted among the rest of the
            // screen, as a control is that the tutorial lifts above its shade with its frame and arrow round it: then
            // its contents come in here as they would without it, uncut.
            layer.Contents.Build(layer, entry with { Matrix = Matrix3x2.Identity, Clip = NoClip });
            layer.IsOpen = layer.Contents.SortsItself;
            if (!layer.IsOpen)
                return;
        }
        if (node.ClipsChildren)
        {
            clips.Add(new Clip(entry.Rect, node.ClipRadius, entry.Matrix, entry.Clip));
            entry = entry with { Clip = clips.Count - 1 };
        }
        for (var i = 0; i < node.Children.Count; i++)
            Add(node.Children[i], entry);
    }

    public readonly record struct Entry(
        Node Node, Rect Rect, Matrix3x2 Matrix, Color Tint, int Order, int Clip, bool Grey, bool Blur, bool IgnoresInput);

    public readonly record struct Clip(Rect Rect, float Radius, Matrix3x2 Matrix, int Outer);
}
