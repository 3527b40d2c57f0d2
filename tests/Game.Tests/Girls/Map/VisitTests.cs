/*
 * Checks the way from the map to a girl's dialog: the popup with its carousel, the energy needed
 * for a first meeting, and the refusals for sleeping girls and closed zones. The field starts a
 * rig for each test and the constructor clears the opening popups, so a test begins on a free map.
 * Tests change Zuri or her zone directly in the live content and then tap, or call the menu's
 * controller.
 */
namespace Velmire.Game.Tests.Girls;

public sealed class VisitTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone);

    public VisitTests() => game.DismissPopups();

    private static CharacterStaticData Zuri => Entry.Content.FindGirl(18)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_carousel_begins_with_the_tapped_girl_and_a_sleeping_one_is_not_visited()
    {
        Zuri.State = GirlState.NotAvaliable;

        game.Visit(18);
        var popup = game.Popup<UIVisitGirlPopup>();
        game.Until(() => game.Texts.Contains(string.Format(Entry.Locale.Get("sleeping_girl_tooltip"), "Zuri")));
        // A sleeper can still be looked at. She stands first of two, so only "next" is offered,
        // and for the second girl only "previous".
        Assert.Equal(["next"], Arrows(popup));

        game.Tap("next");
        Assert.Equal(27, popup.CurrentGirl!.Id);
        Assert.Equal(["previous"], Arrows(popup));

        game.Tap("visit_button");
        game.Window<UIDialogWindow>();
        // The visit goes to the girl on display, 27, and not to 18, who was tapped on the map.
        Assert.Equal((27, 1), (Entry.Profile.MainData.SelectedGirl!.Id, Entry.Profile.MainData.SelectedZone!.ZoneInfo.Id));
    }

    /// <summary>
    /// 4 points are enough for a first meeting and 3 are not, which opens the energy popup instead.
    /// Once they have met, even 0 points let the player in.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(3, false, false)]
    [InlineData(0, true, true)]
    public void Only_a_first_meeting_needs_the_energy_for_a_date(int energy, bool hasMet, bool visits)
    {
        (Entry.Content.Profile.CurrentEnergy, Zuri.IsFirstDialogFinished) = (energy, hasMet);

        game.Visit(18);

        Assert.Equal(visits, game.All<UIDialogWindow>().Any());
        Assert.Equal(!visits, game.TopPopup is UIBuyEnergyPopup);
    }

    [Fact]
    public void A_girl_without_a_current_outfit_is_shown_in_her_standard_one()
    {
        Zuri.CurrentOutfit = null;

        game.TapGirl(18);
        Assert.NotNull(game.Popup<UIVisitGirlPopup>().Find<UICharacter>());
        game.ClosePopup();

        Entry.Popups.ShowPopup(UIpopupType.NewGirlPopup, new List<CharacterStaticData> { Zuri });
        Assert.NotNull(game.Popup<UINewGirlPopup>().Find<UICharacter>());
    }

    [Fact]
    public void A_zone_that_is_closed_at_this_hour_lets_nobody_in()
    {
        // Without any opening hours the zone is closed whatever the time of the test run.
        Entry.Content.FindZone(1)!.OpenDayTime.Clear();

        game.TapGirl(18);

        Assert.True(game.Shows("zone_closed_now"));
        Assert.False(game.Shows("visit_button") || game.Shows("unlock"));
    }

    [Fact]
    public void The_menus_own_zone_click_refuses_a_sleeper_and_shows_the_first_girl_otherwise()
    {
        var (menu, club) = (game.Window<UIMainMenuWindow>().Controller, game.ShowZone(1));
        Zuri.State = GirlState.NotAvaliable;

        menu.OnZoneClick(club, Zuri);
        Assert.Empty(game.OpenPopups);

        menu.OnZoneClick(club, null);
        // With no girl given, the popup starts with 27, because 18 is still asleep.
        Assert.Equal(27, game.Popup<UIVisitGirlPopup>().CurrentGirl!.Id);
        game.Tap("visit_button");
        game.Window<UIDialogWindow>();
    }

    private static IEnumerable<string> Arrows(Node popup) =>
        popup.FindAll<SimpleButton>().Select(button => button.Name).Where(name => name is "previous" or "next");
}
