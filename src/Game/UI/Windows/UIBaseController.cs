namespace Velmire.UI;

/// <summary>Makes, shows and hides one window, and outlives it.</summary>
public abstract class UIBaseController : Node
{
    public const float DESTROY_TIMEOUT = 15;

    private Node? parentTransform;
    private TaskHandle? timeoutRoutine;
    private MainData? followed;

    public UIBaseWindow? Window { get; private set; }

    public virtual bool IsShow => Window is { ActiveInHierarchy: true };

    /// <summary>Destroys the window as soon as it is hidden, so that every showing starts afresh.</summary>
    protected bool removeWindow { get; init; }

    public void Init(Node parent)
    {
        parentTransform = parent;
        OnInit();
    }

    /// <summary>Receives the arguments of <c>GetWindow</c> and <c>RefreshWindow</c>.</summary>
    public virtual void SendData(object?[] args) { }

    public virtual void Refresh() => Window?.Refresh();

    public IWindow ShowWindow()
    {
        timeoutRoutine?.Stop();
        timeoutRoutine = null;
        var isNew = Window == null;
        var window = Window ??= CreateWindow();
        if (isNew)
            parentTransform!.Add(window);
        BeforeShowWindow();
        if (isNew)
            InitWindow(window);

        // Any of the hooks may have moved on to another window already.
        if (IsWanted(window))
            window.Active = true;
        if (IsWanted(window))
            AfterWindowShowen();
        if (IsWanted(window))
            Refresh();
        return window;
    }

    public void HideWindow()
    {
        if (Window is not { } window || timeoutRoutine != null)
            return;
        OnHideWindow();
        window.Active = false;
        if (removeWindow)
            DestroyWindow();
        else
            timeoutRoutine = Run(DestroyAfterTimeout());
    }

    protected abstract UIBaseWindow CreateWindow();

    protected abstract void InitWindow(UIBaseWindow window);

    protected virtual void OnInit() { }

    protected virtual void BeforeShowWindow() => Entry.UI.ClosableStack.Push(Window!);

    protected virtual void AfterWindowShowen() { }

    protected virtual void OnHideWindow()
    {
        Entry.UI.ClosableStack.Remove(Window!);
        followed?.OnMainDataChanged -= Refresh;
    }

    protected virtual void OnDestroyWindow() { }

    /// <summary>Refreshes the window at every change of the profile, until it is hidden.</summary>
    protected void FollowProfile()
    {
        followed?.OnMainDataChanged -= Refresh;
        followed = Entry.Profile.MainData;
        followed.OnMainDataChanged += Refresh;
    }

    private bool IsWanted(UIBaseWindow window) => Window == window && timeoutRoutine == null;

    private IEnumerator DestroyAfterTimeout()
    {
        yield return Wait.Seconds(DESTROY_TIMEOUT);
        timeoutRoutine = null;
        DestroyWindow();
    }

    private void DestroyWindow()
    {
        OnDestroyWindow();
        Window?.Destroy();
        Window = null;
    }
}

/// <summary>A controller whose window is built by its constructor and initialized with the controller.</summary>
public abstract class UIBaseController<TSelf, TWindow> : UIBaseController
    where TSelf : UIBaseController<TSelf, TWindow>
    where TWindow : UIBaseWindow<TSelf>, new()
{
    public new TWindow? Window => (TWindow?)base.Window;

    protected sealed override UIBaseWindow CreateWindow() => new TWindow();

    protected override void InitWindow(UIBaseWindow window) => ((TWindow)window).Initialize((TSelf)this);
}
