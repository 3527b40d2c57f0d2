namespace Velmire.UI;

/// <summary>Opened with a page and a world, or with nothing to keep the last ones.</summary>
public sealed partial class UIMainMenuController : UIBaseController<UIMainMenuController, UIMainMenuWindow>
{
    public MenuButtonType CurrentMenuButton { get; set; } = MenuButtonType.Map;

    public MapType MapType { get; set; } = MapType.Quillan;

    /// <summary>The hub's window, brought up if another one is current.</summary>
    public static UIMainMenuWindow Open() => (UIMainMenuWindow)Entry.UI.GetWindow<UIMainMenuController>()!;

    public static string ThemeOf(MapType map) => map switch
    {
        MapType.Quillan => "map_theme_quillan",
        MapType.Umbrax => "map_theme_umbrax",
        _ => "map_theme_qx",
    };

    public override void SendData(object?[] args)
    {
        // The world may come as a map or as a girl's world; the two share their numbers.
        if (args.Length == 0)
            return;
        var shown = MapType;
        (CurrentMenuButton, MapType) = ((MenuButtonType)args[0]!, (MapType)Convert.ToInt32(args[1]));
        if (IsShow && MapType != shown)
            Refresh();
    }

    protected override void AfterWindowShowen()
    {
        FollowProfile();
        Entry.Sound.PlayMusic(ThemeOf(MapType));
        if (Entry.Tutorial.IsTutorialActive)
            return;

        var resumesTutorial = Entry.Tutorial.HaveUncompletedTutorial();
        Entry.UI.Lock(resumesTutorial);
        if (resumesTutorial)
            Entry.Tutorial.LoadCurrentUncompletedTutorial();
        else
            Window!.Promos.ShowPromoOrEventsPopup();
    }

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        Entry.Sound.ClearAmbient();
    }

    protected override void OnDestroyWindow() => CurrentMenuButton = MenuButtonType.Map;
}
