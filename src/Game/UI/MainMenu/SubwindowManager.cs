namespace Velmire.UI;

/// <summary>The pager of the main menu: five pages side by side, of which one is shown.</summary>
public sealed class SubwindowManager : Node
{
    private const float SCREEN_WIDTH = Screen.Width;
    private const float MoveSeconds = 0.5f;

    // Built under the popups that open with the first screen, each page took a long frame of their opening.
    private const float CacheDelay = 1;

    private readonly Dictionary<MenuButtonType, SubWindow> _windowInstances = [];
    private readonly Node _screensTransform;
    private readonly SwipeHandler _swipeHandler;
    private bool _isInMove;

    public SubwindowManager() => this.Fill().With(new Node().As(out _screensTransform), new SwipeHandler().As(out _swipeHandler));

    /// <summary>Raised after every page move, and with the same page when a swipe runs into the edge.</summary>
    public event Action<MenuButtonType>? OnSwipeHandledEvent;

    public MenuButtonType Current { get; private set; }

    public static bool IsScrollAvailable => Entry.Popups.MaxPopupWeight() == 0;

    public void Initialize(SubWindow mapWindow)
    {
        _windowInstances[MenuButtonType.Map] = _screensTransform.Add(mapWindow);
        _swipeHandler.Initialize(Screen.Width / 2);
        _swipeHandler.OnSwipeHandledX += OnSwipe;
        Run(CachePages());
    }

    public void Refresh() => _windowInstances[Current].Refresh();

    /// <summary>Goes to a page and a tab on it, and tells whether the pager moved.</summary>
    public bool ShowSubwindow(MenuButtonType btnType, MenuTab tab)
    {
        var direction = btnType > Current ? Direction.LEFT : Direction.RIGHT;
        var moved = btnType != Current && HandleSwipe(direction, Math.Abs(btnType - Current));
        if (btnType == Current && tab != MenuTab.DEFAULT)
            _windowInstances[Current].SetTab(tab);
        return moved;
    }

    public bool HandleSwipe(Direction swipeDirection, int swipeCount)
    {
        var target = Current - (int)swipeDirection * swipeCount;
        // A range rather than a lookup of the names, which was compiled on the frame that opens the first page.
        if (!IsScrollAvailable || target is < MenuButtonType.Quest or > MenuButtonType.Shop || _isInMove)
            return false;
        if (SpawnWindow(Current) is not { } leaving || SpawnWindow(target) is not { } coming)
            throw new InvalidOperationException("one of windows was null! Unexpected behaviour");

        // The new page comes in from right beside the old one, however many lie between them.
        var shift = (int)swipeDirection * SCREEN_WIDTH;
        (Current, _isInMove) = (target, true);
        coming.X = leaving.X - shift;
        coming.Active = true;
        _screensTransform.MoveXTo(_screensTransform.X + shift, MoveSeconds)
            .OnComplete(() => (leaving.Active, _isInMove) = (false, false));
        OnSwipeHandledEvent?.Invoke(target);
        coming.Open();
        return true;
    }

    private void OnSwipe(Direction direction)
    {
        // A swipe passes through the tutorial's shade, and would carry off the only control that it leaves open.
        if (!IsScrollAvailable || _isInMove || Entry.Tutorial.IsTutorialActive)
            return;
        if (!HandleSwipe(direction, 1))
            OnSwipeHandledEvent?.Invoke(Current);
    }

    private IEnumerator CachePages()
    {
        yield return Wait.Seconds(CacheDelay);
        foreach (var page in new[] { MenuButtonType.Profile, MenuButtonType.Phone, MenuButtonType.Shop, MenuButtonType.Quest })
        {
            yield return Wait.EndOfFrame;
            SpawnWindow(page);
        }
    }

    private SubWindow? SpawnWindow(MenuButtonType page)
    {
        if (!_windowInstances.ContainsKey(page) && PageRegistry.Create(page) is { } window)
            _windowInstances[page] = _screensTransform.Add(window.Hidden());
        return _windowInstances.GetValueOrDefault(page);
    }
}
