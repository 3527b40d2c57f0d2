/*
 * Drives the main menu of a running game through taps, swipes and the back key, and checks which
 * page ends up open. Each test gets its own game, past the tutorial and with the opening popups
 * dismissed. Most checks go through AssertOn, which lets a page change finish before it compares
 * the page, the manager and the highlighted button.
 */
namespace Velmire.Game.Tests.UI;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone);

    public MainMenuTests() => game.DismissPopups();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_goes_straight_to_its_page_and_the_back_key_to_the_map()
    {
        game.Tap("page_quest");
        AssertOn<UIQuestsWindow>(MenuButtonType.Quest);
        game.Tap("page_shop");
        // After 0.2 s the change is still under way, so the old and the new page both exist;
        // AssertOn then waits until one is left.
        game.Pass(0.2f);
        Assert.Equal(2, game.All<SubWindow>().Count());
        AssertOn<UiShopWindow>(MenuButtonType.Shop);
        Assert.False(game.Window<UIMainMenuWindow>().MapChanger.ActiveInHierarchy);

        game.Back();
        AssertOn<UIMapWindow>(MenuButtonType.Map);
        Assert.True(game.CanTap(game.Window<UIMainMenuWindow>().MapChanger));
    }

    /// <summary>
    /// The threshold is 540 and inclusive: 540 turns the page, 539 does not. The sign of y matters
    /// too: with x at -600, a y of 541 stops the turn and -541 does not.
    /// </summary>
    [Theory]
    [InlineData(-540, 0, MenuButtonType.Profile)]
    [InlineData(540, 0, MenuButtonType.Phone)]
    [InlineData(-539, 0, MenuButtonType.Map)]
    [InlineData(-600, 541, MenuButtonType.Map)]
    [InlineData(-600, -541, MenuButtonType.Profile)]
    public void A_swipe_of_half_the_screen_turns_one_page_for_good(float x, float y, MenuButtonType page)
    {
        Swipe(x, y);
        game.Pass(1);
        // The page reached must also survive an update of the content.
        Entry.Content.Update();
        AssertOn<SubWindow>(page);
    }

    [Fact]
    public void A_refused_swipe_keeps_the_page_and_its_highlight()
    {
        game.Tap("page_profile");
        // This swipe follows the tap with no time passed in between, and is refused. AssertOn then
        // passes a second, so the next swipe is taken.
        Swipe(-600);
        AssertOn<UIPersonalWindow>(MenuButtonType.Profile);

        Swipe(-600);
        game.Pass(1);
        // The shop is open and settled by now, and a further swipe the same way leaves it in
        // place.
        Swipe(-600);
        AssertOn<UiShopWindow>(MenuButtonType.Shop);

        // While a popup is open, neither a swipe nor a direct call may change the page.
        Entry.Popups.ShowPopup(UIpopupType.InformPopup, new InformPopupInfo { TitleKey = "warning", DescriptionKey = "warning" });
        Swipe(600);
        UIMainMenuController.Open().ShowSubwindow(MenuButtonType.Map);
        AssertOn<UiShopWindow>(MenuButtonType.Shop);
    }

    [Fact]
    public void The_plus_buttons_of_the_top_bar_lead_to_their_shop_tabs()
    {
        foreach (var (button, tab) in new[] { ("add_coins", MenuTab.Cash), ("add_crystals", MenuTab.Crystals) })
        {
            game.Tap(button);
            AssertOn<UiShopWindow>(MenuButtonType.Shop);
            Assert.Equal(tab, game.Find<TabBar>().Current);
        }
    }

    [Fact]
    public void The_energy_counter_tells_when_the_next_point_comes_and_offers_a_refill_only_when_one_is_missing()
    {
        game.Tap("energy");
        Assert.True(game.Shows("max_energy"));
        Assert.DoesNotContain(game.All<Node>(), node => node.Name == "add_energy");

        // 245 seconds to the next point read as 4:05.
        Entry.Profile.MainData.EnergyCount = 3;
        Entry.Content.Profile.EnergyUpdateNextTime = 245;
        game.Tap("energy");
        Assert.Contains(Entry.Locale.Get("next_energy") + " 4:05", game.Texts);
        Assert.Contains("3/20", game.Texts);
        game.Tap("add_energy");
        game.Popup<UIBuyEnergyPopup>();
    }

    private void Swipe(float x, float y = 0)
    {
        // The stroke is centred on the origin: an x of -540 runs from 270 to -270.
        var half = new Vector2(x, y) / 2;
        game.Swipe(-half, half);
    }

    private void AssertOn<TPage>(MenuButtonType page) where TPage : SubWindow
    {
        // A second lets the slide end. IsAssignableFrom accepts derived pages, which lets the
        // swipe test pass plain SubWindow and leave the choice to the button type.
        game.Pass(1);
        Assert.Equal(0, Assert.IsAssignableFrom<TPage>(Assert.Single(game.All<SubWindow>())).WorldPosition.X, 0.5f);
        Assert.Equal(page, game.Find<SubwindowManager>().Current);
        Assert.Equal(page, Assert.Single(game.All<UIMenuButton>(), button => button.State == ButtonState.ACTIVE).Type);
    }
}
