namespace Velmire.Engine;

/// <summary>
/// Takes the host's events in virtual coordinates and hands them out, in order, at the start of the next frame.
/// </summary>
public sealed class InputDispatcher
{
    private readonly Queue<Action> queue = new();
    private readonly HashSet<Key> struck = [];
    private readonly PointerRouter router;

    internal InputDispatcher(Stage stage) => router = new PointerRouter(stage);

    /// <summary>The text field that has the keyboard; the host turns text input on while there is one.</summary>
    public ITextHandler? TextTarget { get; set; }

    internal PointerEvent Pointer => router.Pointer;
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }

    public void Move(Vector2 position) => queue.Enqueue(() => router.Move(position));

    public void Press(Vector2 position) => queue.Enqueue(() =>
    {
        router.Release(click: false);
        router.Move(position);
        WasPressed = true;
        router.Press();
    });

    public void Release(Vector2 position) => queue.Enqueue(() =>
    {
        router.Move(position);
        WasReleased |= router.Release(click: true);
    });

    /// <summary>Ends a press whose release will never arrive. It makes no click.</summary>
    public void Cancel() => queue.Enqueue(() => WasReleased |= router.Release(click: false));

    public void Wheel(Vector2 notches) => queue.Enqueue(() => router.Wheel(notches));

    public void Type(string text) => queue.Enqueue(() => TextTarget?.OnText(text));

    public void Strike(Key key) => queue.Enqueue(() =>
    {
        if (TextTarget is { } target)
            target.OnKey(key);
        else
            struck.Add(key);
    });

    internal bool WasStruck(Key key) => struck.Contains(key);

    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        struck.Clear();
        while (queue.TryDequeue(out var deliver))
            Log.Guard(deliver);
    }
}
