namespace Velmire.UI;

public sealed partial class UIMainMenuWindow
{
    private const float OfferMargin = 22;
    private const float OfferTop = -TopMenu.BarHeight - OfferMargin;
    private const float OffersHeight = 4 * (OfferIcon.Side + OfferIcon.CaptionRoom) + 3 * 22;

    private readonly SubwindowManager _subwindows;
    private readonly UIMapWindow _mapWindow = new();
    private readonly TopMenu _topMenu;
    private readonly SimpleButton _adsButton;
    private readonly UISocialFollowPromo socialButton;
    private readonly SimpleButton dungeonEventButton;
    private readonly SimpleButton borrowGirlEventButton;

    public UIMainMenuWindow()
    {
        this.With(
            new SubwindowManager().As(out _subwindows),
            // The bars stand still above the pages, which have their own animations: one picture each.
            new Layer().DockTop(TopMenu.BarHeight).With(new TopMenu().As(out _topMenu)),
            new Layer().DockBottom(MenuBar.BarHeight + MenuBar.Overhang)
                .With(MenuBar = new MenuBar(page => ShowSubwindow(page))));

        // These lie on the map page, so that they slide away with it.
        _mapWindow.With(
            MapChanger = new UIMapChanger().Dock(Anchor.BottomRight, -18, MenuBar.BarHeight + 26),
            Promos = new Promos().Dock(Anchor.TopLeft, OfferMargin, OfferTop),
            // The column's icons change only when an offer comes or goes: one picture rather than three draws an icon.
            new Layer().Dock(Anchor.TopRight, -OfferMargin, OfferTop).Sized(OfferIcon.Side, OffersHeight).With(
                new Column(22).Dock(Anchor.Top).With(
                    new OfferIcon("icon_ads", OnAdsButtonClick).Named("video").As(out _adsButton),
                    new UISocialFollowPromo().Named("social").As(out socialButton),
                    new OfferIcon("de_vault_icon", OnDungeonEventButtonClick).Named("dungeon").As(out dungeonEventButton),
                    new OfferIcon("girl_29_map_icon", OnBorrowGirlEventButtonClick).Named("borrow_girl")
                        .As(out borrowGirlEventButton))));
    }

    public MenuBar MenuBar { get; }

    public UIMapChanger MapChanger { get; }

    public Promos Promos { get; }
}
