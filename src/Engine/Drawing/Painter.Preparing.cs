namespace Velmire.Engine;

public sealed partial class Painter
{
    // Hidden nodes looked at in a frame. Looking costs little; the pictures are made on another thread.
    private const int PreparedPerFrame = 400;

    // Frames between one look through the whole tree and the next. A look finds what the one before it found unless
    // something changed meanwhile, and on the dialog, whose tree takes two frames to look through, looking without rest
    // cost a fourteenth of every frame's work on the game's thread. Something hidden that turns up meanwhile waits a
    // tenth of a second longer for its pictures.
    private const int RestFrames = 6;

    private readonly Stack<(Node Node, DrawList.Entry Parent)> toPrepare = new();
    private bool isPreparing;
    private bool isPreparingFirst;
    private int resting;

    // Neither drawing nor making pictures ahead touches the canvas.
    private bool IsDry => isTallying || isPreparing || isGathering;

    /// <summary>Whether what is drawn now is hidden, and only has its pictures made ahead.</summary>
    internal bool IsPreparing => isPreparing;

    /// <summary>
    /// Looks through what is hidden (pages beside the one shown, a map of another world) a little in every frame, and
    /// has its pictures made, so that showing it later costs no frame of its own. What was asked to be prepared first
    /// is looked through whole before that.
    /// </summary>
    internal void PrepareHidden(Stage stage, Vector2 size)
    {
        RasterCache.Adopt(gl);
        screenToDevice = ScreenToDevice(size);
        isPreparing = true;
        try
        {
            PrepareFirst(stage);
            if (toPrepare.Count == 0)
            {
                if (resting-- > 0)
                    return;
                resting = RestFrames;
                toPrepare.Push((stage.Root, Above(stage.Root)));
            }
            for (var looked = 0; looked < PreparedPerFrame && toPrepare.TryPop(out var next); looked++)
                Look(next.Node, next.Parent);
        }
        finally
        {
            (isPreparing, entry) = (false, default);
        }
    }

    // Each is a small part of the tree, built to be shown soon: the round through the whole tree might come by it only
    // after it is on the screen. Its pictures may make room, as those of a screen that is sure to open next do.
    private void PrepareFirst(Stage stage)
    {
        var round = toPrepare.Count;
        isPreparingFirst = true;
        try
        {
            while (stage.TakePreparedFirst() is { } first)
            {
                toPrepare.Push((first, Above(first)));
                while (toPrepare.Count > round && toPrepare.TryPop(out var next))
                    Look(next.Node, next.Parent);
            }
        }
        finally
        {
            isPreparingFirst = false;
        }
    }

    // Where the parent of a node lies, as the round from the root would find it.
    private static DrawList.Entry Above(Node node)
    {
        var above = new DrawList.Entry(node, default, Matrix3x2.Identity, Color.White, 0, DrawList.NoClip, false, false, false);
        if (node.Parent is not { } parent)
            return above;
        var ancestors = new List<Node>();
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
            ancestors.Add(ancestor);
        for (var i = ancestors.Count - 1; i >= 0; i--)
            above = EntryOf(ancestors[i], above);
        return above;
    }

    private void Look(Node node, in DrawList.Entry parent)
    {
        if (node.IsDestroyed || node.IsDestroyPending)
            return;
        entry = EntryOf(node, parent);
        if (!node.ActiveInHierarchy)
            Log.Guard(this, static painter => painter.entry.Node.Draw(painter));
        for (var i = node.Children.Count - 1; i >= 0; i--)
            toPrepare.Push((node.Children[i], entry));
    }

    private static DrawList.Entry EntryOf(Node node, in DrawList.Entry parent) =>
        new(node, node.RectIn(parent.Rect), node.MatrixIn(parent.Rect) * parent.Matrix, Color.White, 0, DrawList.NoClip,
            parent.Grey || node.Grey, parent.Blur || node.Blur, false);

    private void PrepareRaster(Sprite sprite, Vector2 stretch, Matrix3x2 transform)
    {
        if (stretch.X <= 0 || stretch.Y <= 0)
            return;
        var matrix = transform * entry.Matrix;
        var zoom = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (zoom > 0)
            RasterCache.Prepare(sprite, screenToDevice.M11 * MathF.Sqrt(stretch.X * stretch.Y), zoom, entry.Blur,
                makeRoom: isPreparingFirst);
    }
}
