namespace Velmire.UI;

/// <summary>Keeps one controller for each window and at most one current window, and owns the back key and the lock.</summary>
public sealed class UIManager : Node, IUIManager
{
    private readonly Dictionary<Type, UIBaseController> controllers = [];
    private readonly Node windowLayer;
    private readonly Node lockedSprite;
    private UIBaseController? currentController;
    private bool isInited;

    public UIManager()
    {
        this.Fill().With(
            new Node().Named("Windows").Fill().As(out windowLayer),
            PopupManager,
            new Node().Named("Lock").Fill().Sorted(Layers.Lock).Blocking().Hidden().As(out lockedSprite));
    }

    public UIPopupManager PopupManager { get; } = new();

    public Node transform => this;

    public ClosableStack ClosableStack { get; } = new();

    public bool IsLocked => lockedSprite.Active;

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

    public void Lock(bool isLocked) => lockedSprite.Active = isLocked;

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

    private UIBaseController? ControllerOf<T>()
    {
        if (!controllers.TryGetValue(typeof(T), out var controller))
            Entry.LogFormat(LogErrorType.CriticalError, "Controller {0} does not found", typeof(T).Name);
        return controller;
    }
}
