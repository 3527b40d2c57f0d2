/*
 * Builds the girl's profile page: a header with portrait, name and hearts, a bar of four tabs, and
 * a scrolling panel for each tab. Panels are created hidden and filed under their tab in a
 * dictionary, through which the other half of the class shows one at a time. The facts, gifts and
 * affection columns start empty and are filled when the window is initialized.
 */
namespace Velmire.UI;

public sealed partial class UIGirlMenuWindow
{
    private const float HeaderHeight = 470;
    /// <summary>
    /// Measured from the top of the window. Taking off half the bar's height makes the tabs
    /// straddle the lower edge of the header.
    /// </summary>
    private const float TabsTop = TopMenu.BarHeight + HeaderHeight - TabBar.BarHeight / 2;
    private const float RowGap = 18;
    private const int Hearts = 5;

    private readonly TopMenu topMenu;
    private readonly Image backdrop;
    private readonly Image girlIcon;
    private readonly LocalizedText girlName;
    private readonly LocalizedText girlDescription;
    /// <summary>
    /// Made in a field initializer, which runs before the constructor's body, so the hearts exist
    /// when the header takes them in.
    /// </summary>
    private readonly Image[] hearts = [.. Enumerable.Range(0, Hearts).Select(_ => Kit.Icon(null, 64))];
    private readonly GemTaste mostPreferred = new("girl_favorite_gem", Glyph.Up, Theme.Good);
    private readonly GemTaste leastPreferred = new("girl_unfavorite_gem", Glyph.Down, Theme.Bad);
    private readonly Column factsContainer = new(RowGap);
    private readonly Column giftsContainer = new(RowGap);
    private readonly Column affectionContainer = new(RowGap);
    private readonly Node noFacts;
    /// <summary>
    /// One row for each gem, made before the girl is known; SetGirlUpgrades gives them her data.
    /// </summary>
    private readonly List<UIGirlUpgrade> upgrades =
        [new(GemType.Red), new(GemType.Green), new(GemType.Blue), new(GemType.Orange)];
    /// <summary>
    /// Filled by Panel during construction. A new tab needs an entry here as well as in the tab
    /// bar, or selecting it hides every panel.
    /// </summary>
    private readonly Dictionary<MenuTab, Node> panels = [];

    public UIGirlMenuWindow()
    {
        Add(new BorrowedGirlLeaving());
        Tabs = new TabBar(SetTab,
            (MenuTab.Overview, "girl_overview_tab"),
            (MenuTab.Personality, "girl_personality_tab"),
            (MenuTab.Gifts, "girl_gifts_tab"),
            (MenuTab.Affection, "girl_affection_tab"));

        this.With(
            Kit.Plate(Theme.Page),
            new Node().DockTop(HeaderHeight, TopMenu.BarHeight).With(
                Kit.Backdrop().Set(image => image.Blur = true).As(out backdrop),
                new Box(Theme.Night.WithAlpha(0.35f)).Fill(),
                Kit.Plate(Theme.Shade),
                Kit.Plate(Theme.Trim).DockBottom(6),
                new Image(Theme.Glow).Sized(520).At(-250, 14).Colored(Theme.Pink.WithAlpha(0.55f)),
                Kit.Portrait(320, new Image().Fill().As(out girlIcon)).At(-250, 14),
                new Column(8).Packed(Anchor.Left).At(222, 26).With(
                    Kit.Text(TextStyle.Number).Fitted(560, 88).Aligned(Anchor.Left).As(out girlName),
                    new Row(8).With(hearts),
                    Kit.Text(TextStyle.Caption).Colored(Theme.Light).Fitted(560, 180).Aligned(Anchor.Left)
                        .As(out girlDescription)),
                Kit.BackButton(ShowPreviousWindow).Dock(Anchor.TopLeft, 24, -20).TappedIn(TutorialStageType.GirlDialog0)),
            Panel(MenuTab.Overview, new Column(RowGap).With(
                new Row(RowGap).With(mostPreferred.ShownIn(TutorialStageType.GirlInfo3), leastPreferred),
                Kit.Heading("girl_facts_title"),
                factsContainer,
                Kit.Column(Kit.Gap(60), Kit.Emblem(Glyph.Moon), Kit.Paragraph("girl_no_facts")).As(out Column nothingToAsk))),
            Panel(MenuTab.Personality, new Column(RowGap).With(upgrades)),
            Panel(MenuTab.Gifts, giftsContainer),
            Panel(MenuTab.Affection, affectionContainer),
            Tabs.Dock(Anchor.Top, 0, -TabsTop),
            topMenu = new TopMenu(OpenShop));
        // The out variable is a Column while the field is a Node, so the value passes through a
        // local.
        noFacts = nothingToAsk;
        Tabs[MenuTab.Gifts].TappedIn(TutorialStageType.GirlGift0);
    }

    public TabBar Tabs { get; }

    /// <summary>
    /// Starts 12 below the tab bar, so the content's resting place is clear of it, and stays hidden
    /// until SetPanels picks it.
    /// </summary>
    private Node Panel(MenuTab tab, Column content) =>
        panels[tab] = Kit.Scroll(content).Fill(30, TabsTop + TabBar.BarHeight + 12, 30, 12).Hidden();
}
