namespace Velmire.Engine;

/// <summary>
/// A rectangle in the scene tree. A tree is built detached; its hooks begin when it is added below the stage's root.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];

    public Node() => BlocksInput = this is IPointerHandler;

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Later siblings are drawn over earlier ones and follow them in a layout.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local values.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        var position = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
            WorldPosition = position;
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node or its nearest ancestor of the given kind.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    /// <summary>This node and its descendants of the given kind, in tree order, without those about to be destroyed.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node is T match)
                found.Add(match);
            foreach (var child in node.children)
            {
                if (!child.IsDestroyPending && (includeInactive || child.Active))
                    Collect(child);
            }
        }
    }

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public override string ToString() => Path;
}
