namespace Velmire.Engine;

public partial class Node
{
    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the pictures of this node and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Draws the pictures of this node and all below it blurred past recognition.</summary>
    public bool Blur { get; set; }

    /// <summary>Lifts or lowers this subtree in the one sorting space; none takes the parent's. Ties go by tree order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Descendants are drawn and hit only inside this node's rectangle, whatever their sorting order.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The corner radius of the clip; half the size makes it a circle.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Whether the pointer stops at this node. On by default for a node that handles pointer events.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>
    /// Has the pictures of what is hidden here made ahead from the next frame drawn on, rather than when the look through
    /// the whole tree comes by: for something built hidden that may be shown within a few frames.
    /// </summary>
    public void PrepareFirst() => Stage.Current.PrepareFirst(this);

    /// <summary>Whether a point of the node's own space hits it.</summary>
    protected internal virtual bool Contains(Vector2 local) => Rect.Contains(local);

    /// <summary>Draws the node in its own space; its children come afterwards.</summary>
    protected internal virtual void Draw(Painter painter) { }
}
