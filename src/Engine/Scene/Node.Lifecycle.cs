using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmire.Engine;

public partial class Node
{
    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    private bool isRoot;
    private bool created;
    private bool enabled;
    private bool started;
    private bool? updatesEachFrame;

    /// <summary>The node's own switch. An inactive node and all below it are not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Whether the node is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which the node or an ancestor was told to go.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this node itself.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>Raised when the node is destroyed, even if it was never active: the place to unsubscribe.</summary>
    public event Action? Destroyed;

    public void SetActive(bool active) => Active = active;

    /// <summary>Removes the node at the end of the frame. Until then it can be read, but is not drawn, hit or laid out.</summary>
    public void Destroy()
    {
        if (IsDestroyPending || IsDestroyed)
            return;
        IsDestroyPending = true;
        Stage.Current.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Once, the first time the node is active on the stage; parents before children.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, right before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a node whose <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The application is about to end; the whole scene still stands.</summary>
    protected virtual void OnQuit() { }

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshActive();
    }

    /// <param name="toTick">Leaves out the nodes for which <see cref="Tick"/> would do nothing.</param>
    internal void CollectActive(List<Node> nodes, bool toTick = false)
    {
        if (!ActiveInHierarchy)
            return;
        if (!toTick || !started || (updatesEachFrame ??= UpdatesEachFrame(GetType())))
            nodes.Add(this);
        foreach (var child in children)
            child.CollectActive(nodes, toTick);
    }

    // Most nodes have nothing to do in a frame once started, and the map holds thousands of them.
    private static bool UpdatesEachFrame(Type type) =>
        UpdatingTypes.GetOrAdd(type, static type =>
            type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                != typeof(Node));

    internal void Tick()
    {
        if (!started)
        {
            started = true;
            Log.Guard(this, static node => node.OnStart());
        }
        if (ActiveInHierarchy)
            Log.Guard(this, static node => node.OnUpdate());
    }

    internal void RaiseFocus(bool focused) => Log.Guard(() => OnFocus(focused));

    internal void RaisePause(bool paused) => Log.Guard(() => OnPause(paused));

    internal void RaiseQuit() => Log.Guard(OnQuit);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        TearDown();
        Parent?.children.Remove(this);
    }

    private void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (created)
            Log.Guard(this, static node => node.OnDestroyed());
        Log.Guard(Destroyed);
        Destroyed = null;
        ForEachChild(static child => child.TearDown());
    }

    private void RefreshActive()
    {
        // All flags are set before any hook runs, so that a hook finds the whole subtree in its new state.
        if (MarkActive())
            RaiseActiveHooks();
    }

    private bool MarkActive()
    {
        var active = Active && !IsDestroyed && (isRoot || Parent?.ActiveInHierarchy == true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in children)
            child.MarkActive();
        return true;
    }

    private void RaiseActiveHooks()
    {
        if (ActiveInHierarchy && !created)
        {
            created = true;
            Log.Guard(this, static node => node.OnCreated());
        }
        if (enabled != ActiveInHierarchy)
        {
            enabled = ActiveInHierarchy;
            Log.Guard(this, enabled ? static node => node.OnEnabled() : static node => node.OnDisabled());
        }
        ForEachChild(static child => child.RaiseActiveHooks());
    }

    // Hooks may add and move children, so they run over a copy. The copies are lent: a screen has thousands of nodes.
    private void ForEachChild(Action<Node> action)
    {
        var count = children.Count;
        if (count == 0)
            return;
        var copy = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                action(copy[i]);
        }
        finally
        {
            ArrayPool<Node>.Shared.Return(copy, clearArray: true);
        }
    }
}
