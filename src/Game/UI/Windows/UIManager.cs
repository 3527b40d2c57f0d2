namespace Velmire.UI;

/// <summary>Keeps one controller for each window and at most one current window, and owns the back key and the lock.</summary>
public sealed class UIManager : Node, IUIManager
{
    private readonly Dictionary<Type, UIBaseController> controllers = [];
    private readonly Node windowLayer;
    private readonly Node lockedSprite;
    private UIBaseController? currentController;
    private bool isInited;
    private bool isLocked;

    public UIManager()
    {
        this.Fill().With(
            new Node().Named("Windows").Fill().As(out windowLayer),
            PopupManager,
            new Node().Named("Lock").Fill().Sorted(Layers.Lock).Blocking().Hidden().As(out lockedSprite));
        PopupManager.VisibleChanged += Cover;
    }

    public UIPopupManager PopupManager { get; } = new();

    public Node transform => this;

    public ClosableStack ClosableStack { get; } = new();

    /// <summary>Whether someone holds the lock, also while a notice is shown over it.</summary>
    public bool IsLocked => isLocked;

    /// <summary>Builds the controllers; forced, it throws away every earlier controller, window and popup.</summary>
    public void Init(bool force)
    {
        if (isInited && !force)
            return;
        PopupManager.HideAll();
        HideAllWindows();
        Lock(false);
        windowLayer.DestroyChildren();
        controllers.Clear();
        foreach (var controller in WindowRegistry.CreateControllers())
        {
            controllers[controller.GetType()] = windowLayer.Add(controller);
            controller.Init(windowLayer);
        }
        isInited = true;
    }

    public IWindow? GetWindow<T>(params object?[]? args) where T : UIBaseController
    {
        if (ControllerOf<T>() is not { } controller)
            return null;
        controller.SendData(args ?? []);
        if (controller == currentController)
            return controller.Window;
        currentController?.HideWindow();
        currentController = controller;
        return controller.ShowWindow();
    }

    public void RefreshWindow<T>(params object?[]? args) where T : UIBaseController
    {
        var controller = ControllerOf<T>();
        if (args is { Length: > 0 })
            controller?.SendData(args);
        controller?.Refresh();
    }

    public void HideWindow<T>() where T : UIBaseController => ControllerOf<T>()?.HideWindow();

    public void Lock(bool isLocked)
    {
        this.isLocked = isLocked;
        Cover();
    }

    public void Refresh() => currentController?.Refresh();

    public void HideAllWindows()
    {
        foreach (var controller in controllers.Values.Where(controller => controller.IsShow).ToList())
            controller.HideWindow();
        currentController?.HideWindow();
        currentController = null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasStruck(Key.Back) && ClosableStack.Top is { } top && Entry.Tutorial.IsTutorialFullComplete())
            top.Close();
    }

    // Whoever locked waits for an answer, a video or an animation; a notice that came meanwhile waits for the player, who
    // alone can close it. The lock steps aside for it and covers the screen again once it is gone.
    private void Cover() => lockedSprite.Active = isLocked && PopupManager.Visible is not { WaitsForPlayer: true };

    private UIBaseController? ControllerOf<T>()
    {
        if (!controllers.TryGetValue(typeof(T), out var controller))
            Entry.LogFormat(LogErrorType.CriticalError, "Controller {0} does not found", typeof(T).Name);
        return controller;
    }
}
