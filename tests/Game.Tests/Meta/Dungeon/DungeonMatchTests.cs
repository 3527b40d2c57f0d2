/*
 * Takes dungeon levels from their start to their result and checks what is paid, saved and shown
 * afterwards. InDungeon sets how many levels are won, and StartDungeonLevel returns the running
 * match. Where the play itself does not matter, ShowGameResults(true) ends the match as won; the
 * hall test and the lost level are really played. Faults are set on the network before the step
 * that sends the request, and must be tolerated first so that the expected errors do not count
 * against the test.
 */
using static Velmire.Game.Tests.Meta.DungeonScenario;

namespace Velmire.Game.Tests.Meta;

public sealed class DungeonMatchTests
{
    private const string Start = "start_dungeon_event_game";
    private const string Complete = "complete_dungeon_event_game";

    [Fact]
    public void A_hall_won_by_hand_pays_its_chests_and_its_comics_and_opens_the_next()
    {
        using var game = InDungeon(won: 0);
        var coins = game.Saved.Coins;

        // The hall has three chests, of 70, 80 and 90 coins, so nine tries leave room for six
        // losses. A hall that is still not won by then fails the checks below instead of looping
        // forever.
        for (var tries = 0; tries < 9 && Dungeon.NextLevel.Zone == DungeonEventZoneType.Envy; tries++)
            game.PlayDungeonLevel();

        Assert.True(game.Shows("new_photo"));
        Assert.Equal(coins + 70 + 80 + 90, game.Saved.Coins);
        Assert.Empty(game.Saved.PendingRewards);
        Assert.True(Entry.Content.FindPhoto(901)!.IsOpen);
        Assert.Equal(MapType.UmbraxEventMap, game.ShownMap());
        Assert.Equal(DungeonEventZoneType.Laziness, game.StartDungeonLevel().CurrentDungeonLevel!.Zone);
    }

    [Fact]
    public void A_level_lost_after_extra_moves_pays_nothing_and_is_easier_next_time()
    {
        using var game = InDungeon(won: 1);
        var match = game.StartDungeonLevel();
        var (crystals, price) = (game.Saved.Crystals, Entry.Content.Profile.ExtraMovesCost);
        var player = new DatePlayer(game) { MaxChain = 3 };
        (match.TurnsLeft, match.GoalScore) = (1, 500);

        player.PlayToEnd();
        // The first run stops at the offer of extra moves, which is paid here. The second run uses
        // them up and loses, and closing the offer then accepts the loss.
        game.Tap("pay");
        Assert.False(player.PlayToEnd());
        game.ClosePopup();

        Assert.Equal(MapType.UmbraxEventMap, game.ShownMap());
        Assert.Empty(game.All<UIPuzzleEventRewardPopup>());
        Assert.Empty(game.All<UIComicsElement>());
        Assert.Equal(crystals - price, game.Saved.Crystals);
        var sent = Assert.Single(game.Actions(Complete));
        Assert.Equal((22, 1, price),
            ((int)sent["goal_score"]!, (int)sent["n_extra_turns"]!, (int)sent["s_extra_turns_crystals"]!));
        // One failure has lowered the goal from 22 to 19.
        Assert.Equal(19, game.StartDungeonLevel().GoalScore);
    }

    [Fact]
    public void The_last_two_levels_bring_the_explorer_and_the_astronomer_and_end_the_event()
    {
        using var game = InDungeon(won: 22);

        // After 22 wins two levels are left, and each brings one girl. The count of waiting girls
        // is taken before the level is played, so it goes from 2 to 1.
        foreach (var (girlId, waiting) in new[] { (29, 2), (30, 1) })
        {
            // Each win leads out to the Umbrax map, so the dungeon has to be entered again in each
            // round.
            game.EnterDungeon();
            Assert.Equal(waiting, game.All<UIDungeonLevelGirlReward>().Count());
            game.StartDungeonLevel();
            Entry.Match3.ShowGameResults(true);
            game.Popup<UINewGirlPopup>();
            Assert.Equal((MapType.Umbrax, GirlState.Avaliable), (game.ShownMap(), Entry.Content.FindGirl(girlId)!.State));
        }

        Assert.Equal(SpecialEventStatus.Completed, Dungeon.Info.Status);
        game.DismissPopups();
        game.TapGirl(30);
        game.Popup<UIVisitGirlPopup>();
    }

    [Fact]
    public void A_chest_that_a_quit_cut_off_is_paid_once_at_the_next_start()
    {
        using var game = InDungeon(won: 0);
        var coins = game.Saved.Coins;
        game.StartDungeonLevel();
        Entry.Match3.ShowGameResults(true);
        // This is the moment between the saved win and the paid chest: the reward is pending, and
        // the restart cuts the game off before it is collected.
        game.Until(() => game.Saved.PendingRewards.Count > 0);

        game.Restart();
        Assert.Equal(coins + 70, Entry.Profile.MainData.SoftCurrency);
        // A reward that stayed pending after it was paid would be paid again by this second start.
        // The next level being 2 shows that the win was kept too.
        game.Restart();

        Assert.Equal((coins + 70, 2), (game.Saved.Coins, Dungeon.NextLevel.Id));
        Assert.Empty(game.Actions("take_reward"));
    }

    [Fact]
    public void A_refused_start_gives_the_screen_back()
    {
        using var game = InDungeon(won: 0);
        game.Tolerate(Start);
        game.Network.Break(Start, Fault.Refusal, times: 1);

        game.ChooseNextLevel();
        game.Settle();

        // A lock left behind by the refused request would block the second try on the next line.
        Assert.False(Entry.UI.IsLocked);
        Assert.True(game.StartDungeonLevel().IsMatch3Active);
    }

    [Theory]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.CutShort)]
    public void A_result_that_failed_can_be_sent_again_and_is_paid_once(Fault fault)
    {
        using var game = InDungeon(won: 0);
        var coins = game.Saved.Coins;
        game.StartDungeonLevel();
        // An answer that was cut short fails in the parser, hence the second tolerated message.
        // With either fault, one retry has to end in exactly 70 coins and one level won.
        game.Tolerate(Complete, "Json parsing error");
        game.Network.Break(Complete, fault, times: 1);

        Entry.Match3.ShowGameResults(true);
        game.TapText("retry_button");
        game.LeaveDungeonLevel();

        Assert.Equal(coins + 70, game.Saved.Coins);
        Assert.Equal(2, Dungeon.NextLevel.Id);
    }

    [Fact]
    public void A_result_that_failed_can_be_left_behind()
    {
        using var game = InDungeon(won: 0);
        var match = game.StartDungeonLevel();
        game.Tolerate(Complete);
        game.Network.Break(Complete, Fault.Refusal);

        Entry.Match3.ShowGameResults(true);
        game.TapText("match_to_map");

        game.Window<UIMainMenuWindow>();
        Assert.False(match.IsMatch3Active);
    }

    [Fact]
    public void An_event_that_runs_out_during_a_level_sends_the_player_home_and_later_comes_back()
    {
        using var game = InDungeon(won: 1);
        var match = game.StartDungeonLevel();
        // A power-up is chosen so that the check for None below can tell that it was cleared.
        Entry.Profile.MainData.SelectedPowerUp = PowerUpType.Compliment;

        // Seven and a half days take the clock past the end of the event while the match is still
        // open. The win is then not sent at all, which is why level 2 is still the next one when
        // the event returns.
        game.ComeBackAfter(TimeSpan.FromDays(7.5));
        Entry.Match3.ShowGameResults(true);
        game.Until(() => game.Shows("de_event_ended_description"));
        game.ConfirmPopup();

        Assert.Equal(MapType.Qx, game.ShownMap());
        Assert.Equal((false, PowerUpType.None), (match.IsMatch3Active, Entry.Profile.MainData.SelectedPowerUp));
        Assert.Empty(game.Actions(Complete));
        Assert.DoesNotContain(game.All<OfferIcon>(), icon => icon.Name == "dungeon");

        game.ComeBackAfter(TimeSpan.FromDays(2));
        Assert.Equal(2, game.StartDungeonLevel().CurrentDungeonLevel!.Id);
    }
}
