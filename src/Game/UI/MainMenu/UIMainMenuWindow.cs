/*
 * Ties the pager, the two bars and the map's offer icons to the controller. Initialize hooks up
 * the events, and Refresh brings the view in line with the controller's map and page. Control also
 * runs back: a move of the pager raises OnPageChanged, which stores the page in the controller, so
 * the two stay in step.
 */
namespace Velmire.UI;

/// <summary>The hub between dates: a pager of five pages between the top bar and the page buttons.</summary>
public sealed partial class UIMainMenuWindow : UIBaseWindow<UIMainMenuController>
{
    public override void Initialize(UIMainMenuController controller)
    {
        base.Initialize(controller);
        // Has to precede any refresh or move of the pager, since it registers the map page that
        // both look up.
        _subwindows.Initialize(_mapWindow);
        _subwindows.OnSwipeHandledEvent += OnPageChanged;
        _mapWindow.ShowMap(controller.MapType);
        _mapWindow.Initialize();
        Promos.Initialize(controller);
        MapChanger.Init(controller.MapType, OnMapButtonClick);

        // The same locale object is kept for unsubscribing; otherwise it would go on calling
        // Refresh on a destroyed window.
        var locale = Entry.Locale;
        locale.OnLocalizationLanguageChanged += Refresh;
        Destroyed += () => locale.OnLocalizationLanguageChanged -= Refresh;
        Entry.Ads.onAdsReady += RefreshAdsButton;
        Destroyed += () => Entry.Ads.onAdsReady -= RefreshAdsButton;
        // The pager starts on the map without raising its event, so the first highlight is set by
        // hand.
        MenuBar.Highlight(MenuButtonType.Map);
    }

    public override void Refresh()
    {
        _mapWindow.ShowMap(Controller.MapType);
        MapChanger.SetButtonActive(Controller.MapType);
        _mapWindow.Refresh();
        if (_subwindows.Current != MenuButtonType.Map)
            _subwindows.Refresh();
        _topMenu.Refresh();
        socialButton.ResetIfItShould();
        RefreshAdsButton();
        // Moves only if the controller names another page than the pager shows, as it may after
        // SendData.
        ShowSubwindow(Controller.CurrentMenuButton);
        Promos.Refresh();
        dungeonEventButton.Active = Entry.Content.DungeonEvents.Any(dungeon => IsOn(dungeon.Status));
        borrowGirlEventButton.Active = Entry.Content.BorrowGirlEvent.Values.Any(visit => IsOn(visit.Status));
    }

    public override void ShowPreviousWindow() => ShowSubwindow(MenuButtonType.Map);

    /// <summary>Goes to a page and a tab on it. Refused while a popup is open or the pager is moving.</summary>
    public void ShowSubwindow(MenuButtonType btnType, MenuTab tab = MenuTab.DEFAULT) => _subwindows.ShowSubwindow(btnType, tab);

    public void OnMapButtonClick(MapType type)
    {
        Controller.MapType = type;
        Entry.Storage.SetInt(StorageKeys.MapType, (int)type);
        // The event map borrows Umbrax's music; ThemeOf alone would give it the Qx theme.
        Entry.Sound.PlayMusic(UIMainMenuController.ThemeOf(type == MapType.UmbraxEventMap ? MapType.Umbrax : type));
        Refresh();
    }

    private static bool IsOn(SpecialEventStatus status) => status is SpecialEventStatus.Ready or SpecialEventStatus.InProgress;

    private void OnPageChanged(MenuButtonType page)
    {
        // Without this, a swipe to the shop would be undone by the next Refresh, which goes to the
        // controller's page.
        Controller.CurrentMenuButton = page;
        MenuBar.Highlight(page);
        if (page == MenuButtonType.Map)
            MapChanger.Show(Controller.MapType);
        else
            MapChanger.Hide();
        RefreshAdsButton();
    }

    private void RefreshAdsButton() =>
        _adsButton.Active = Entry.Ads.IsReady(AdsToShowType.anyType) && Entry.Content.Profile.AllowShowVideoReward
            && Entry.Content.Consts.IsShowAds;

    private void OnAdsButtonClick()
    {
        if (Entry.Ads.IsReady(AdsToShowType.anyType))
            RefreshAdsButton();
        Entry.Ads.ShowRewardedVideo(AdsRewardType.resources);
    }
}
