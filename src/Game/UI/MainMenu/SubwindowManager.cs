namespace Velmire.UI;

/// <summary>The pager of the main menu: five pages side by side, of which one is shown.</summary>
public sealed class SubwindowManager : Node
{
    private const float SCREEN_WIDTH = Screen.Width;
    private const float MoveSeconds = 0.5f;

    private readonly Dictionary<MenuButtonType, SubWindow> windowInstances = [];
    private readonly Node screens;
    private readonly SwipeHandler swipeHandler;
    private bool isInMove;

    public SubwindowManager() => this.Fill().With(new Node().As(out screens), new SwipeHandler().As(out swipeHandler));

    /// <summary>Raised after every page move, and with the same page when a swipe runs into the edge.</summary>
    public event Action<MenuButtonType>? OnSwipeHandledEvent;

    public MenuButtonType Current { get; private set; }

    public static bool IsScrollAvailable => Entry.Popups.MaxPopupWeight() == 0;

    public void Initialize(SubWindow mapWindow)
    {
        windowInstances[MenuButtonType.Map] = screens.Add(mapWindow);
        swipeHandler.Initialize(Screen.Width / 2);
        swipeHandler.OnSwipeHandledX += OnSwipe;
        Run(CachePages());
    }

    public void Refresh() => windowInstances[Current].Refresh();

    /// <summary>Goes to a page and a tab on it, and tells whether the pager moved.</summary>
    public bool ShowSubwindow(MenuButtonType btnType, MenuTab tab)
    {
        var direction = btnType > Current ? Direction.LEFT : Direction.RIGHT;
        var moved = btnType != Current && HandleSwipe(direction, Math.Abs(btnType - Current));
        if (btnType == Current && tab != MenuTab.DEFAULT)
            windowInstances[Current].SetTab(tab);
        return moved;
    }

    public bool HandleSwipe(Direction swipeDirection, int swipeCount)
    {
        var target = Current - (int)swipeDirection * swipeCount;
        if (!IsScrollAvailable || !Enum.IsDefined(target) || isInMove)
            return false;
        if (SpawnWindow(Current) is not { } leaving || SpawnWindow(target) is not { } coming)
            throw new InvalidOperationException("one of windows was null! Unexpected behaviour");

        // The new page comes in from right beside the old one, however many lie between them.
        var shift = (int)swipeDirection * SCREEN_WIDTH;
        (Current, isInMove) = (target, true);
        coming.X = leaving.X - shift;
        coming.Active = true;
        screens.MoveXTo(screens.X + shift, MoveSeconds).OnComplete(() => (leaving.Active, isInMove) = (false, false));
        OnSwipeHandledEvent?.Invoke(target);
        coming.Refresh();
        return true;
    }

    private void OnSwipe(Direction direction)
    {
        // A swipe passes through the tutorial's shade, and would carry off the only control that it leaves open.
        if (!IsScrollAvailable || isInMove || Entry.Tutorial.IsTutorialActive)
            return;
        if (!HandleSwipe(direction, 1))
            OnSwipeHandledEvent?.Invoke(Current);
    }

    private IEnumerator CachePages()
    {
        foreach (var page in new[] { MenuButtonType.Profile, MenuButtonType.Phone, MenuButtonType.Shop, MenuButtonType.Quest })
        {
            yield return Wait.EndOfFrame;
            SpawnWindow(page);
        }
    }

    private SubWindow? SpawnWindow(MenuButtonType page)
    {
        if (!windowInstances.ContainsKey(page) && PageRegistry.Create(page) is { } window)
            windowInstances[page] = screens.Add(window.Hidden());
        return windowInstances.GetValueOrDefault(page);
    }
}
