namespace Velmire.Engine;

/// <summary>The scene and its frame loop. A process has one at a time, and everything on it runs on one thread.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;
    private readonly List<Node> doomed = [];
    private readonly List<Node> updating = [];
    private readonly List<Node> preparedFirst = [];
    private readonly List<Action> afterDrawing = [];

    /// <param name="seed">Decides all chance; none gives a different run each time.</param>
    /// <param name="calendar">The date and time of day; the system's when none is given.</param>
    public Stage(int? seed = null, TimeProvider? calendar = null)
    {
        current?.Dispose();
        current = this;
        Random = seed is { } value ? new Random(value) : new Random();
        Calendar = calendar ?? TimeProvider.System;
        Root = new Node { Name = "Root", Size = Screen.Size };
        Root.BecomeRoot();
        Input = new InputDispatcher(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("There is no stage.");

    public Node Root { get; }

    /// <summary>Where the host posts pointer and key events.</summary>
    public InputDispatcher Input { get; }

    internal Random Random { get; }
    internal TimeProvider Calendar { get; }
    internal TaskRunner Tasks { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal DrawList DrawList { get; } = new();
    internal double Time { get; private set; }
    internal double UnscaledTime { get; private set; }
    internal float Delta { get; private set; }
    internal float UnscaledDelta { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal long Frame { get; private set; }

    /// <summary>Runs one frame: input, per-frame hooks, tasks, tweens, layout, end-of-frame tasks, destruction.</summary>
    public void Step(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * TimeScale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;

        Input.Dispatch();
        ForEachActive(0, static (node, _) => node.Tick(), toTick: true);
        Tasks.Resume(endOfFrame: false);
        Tweens.Advance(Delta, UnscaledDelta);
        Log.Guard(Root, static root => root.Layout());
        var resumed = Tasks.Resume(endOfFrame: true);
        if (DestroyDoomed() || resumed)
            Log.Guard(Root, static root => root.Layout());
    }

    /// <summary>The node that a press at this point would reach.</summary>
    public Node? HitTest(Vector2 point)
    {
        DrawList.Build(Root);
        return DrawList.Hit(point);
    }

    public void SetFocus(bool focused)
    {
        // The release of a held button goes to whoever took the focus, so it would never arrive.
        if (!focused)
            Input.Cancel();
        ForEachActive(focused, static (node, value) => node.RaiseFocus(value));
    }

    /// <summary>Runs an action once the next frame is drawn, before it is shown.</summary>
    public void AfterNextDrawing(Action action) => afterDrawing.Add(action);

    internal void Drawn()
    {
        if (afterDrawing.Count == 0)
            return;
        var actions = afterDrawing.ToArray();
        afterDrawing.Clear();
        foreach (var action in actions)
            Log.Guard(action);
    }

    public void SetPaused(bool paused) => ForEachActive(paused, static (node, value) => node.RaisePause(value));

    /// <summary>Tells the scene that the application quits, then tears it down.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        ForEachActive(0, static (node, _) => node.RaiseQuit());
        Root.Destroy();
        DestroyDoomed();
        current = null;
    }

    internal void Doom(Node node) => doomed.Add(node);

    // A stage that is never drawn, as in a headless run, must not hold on to what was asked for long ago.
    internal void PrepareFirst(Node node)
    {
        preparedFirst.RemoveAll(static asked => asked.IsDestroyed);
        preparedFirst.Add(node);
    }

    internal Node? TakePreparedFirst()
    {
        if (preparedFirst.Count == 0)
            return null;
        var first = preparedFirst[0];
        preparedFirst.RemoveAt(0);
        return first;
    }

    private bool DestroyDoomed()
    {
        var any = doomed.Count > 0;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        return any;
    }

    private void ForEachActive<T>(T argument, Action<Node, T> action, bool toTick = false)
    {
        // Hooks may add, hide and move nodes, so they run over a snapshot.
        Root.CollectActive(updating, toTick);
        foreach (var node in updating)
        {
            if (node.ActiveInHierarchy)
                action(node, argument);
        }
        updating.Clear();
    }
}
