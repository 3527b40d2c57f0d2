/*
 * Plays the dialog screen of a girl through a running game: how a date starts, what refused
 * buttons answer, and how the player's energy and the girl's own are refilled. Each test starts
 * its own rig with a prepared player, taps buttons by name, and then reads saved state, shown
 * texts, sent actions or analytics. Entry gives the live state of the game that the rig has
 * started, so it is read only after GameRig.Start.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class VisitTests
{
    [Fact]
    public void A_date_begins_once_she_has_said_her_line_and_the_buttons_wait_meanwhile()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();
        game.Visit(27);
        game.Tap("date");
        game.Tap("start_match_button");
        game.Tap("talk");
        game.Tap("back");
        // Still the full 20 after four taps: the date is not charged while she speaks, and "talk"
        // and "back" have done nothing.
        Assert.Equal(20, Entry.Profile.MainData.EnergyCount);

        game.Window<UIMatch3Window>();
        // The date has now cost 4 of the 20 points. No StartDialog action may exist either, or the
        // early "talk" tap was merely queued.
        Assert.Equal(16, game.Saved.Energy.Points);
        Assert.Empty(game.Actions(ActionNames.StartDialog));
    }

    [Fact]
    public void Her_line_before_a_date_can_be_hurried_and_the_board_takes_input_as_soon_as_its_opening_ends()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();
        game.Visit(27);
        game.Tap("date");
        game.Tap("start_match_button");
        var line = game.All<UIReplicaElement>().Single(bubble => bubble.IsSpeaking);
        game.Tap(line.WorldRect.Centre);
        game.Tap(line.WorldRect.Centre);

        game.Step();
        Assert.Single(game.All<UIMatch3Window>());
        // The opening must still block input at 1.45 seconds and may take only 0.1 more, which
        // pins its end to a narrow span.
        game.Pass(1.45f);
        Assert.True(Entry.UI.IsLocked);
        Assert.False(Entry.Profile.Match3Data.Interactable);
        game.Until(() => Entry.Profile.Match3Data.Interactable && !Entry.UI.IsLocked, seconds: 0.1f);
    }

    [Fact]
    public void Buttons_that_cannot_act_say_why()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.Girl(29).DateLevel = 2);
        game.OpenDialog(29);
        game.Tap("talk");
        game.Tap("outfit");
        game.Tap("add_energy");
        game.Tap("super_date");
        game.Tap("super_date");

        Assert.All(["dialog_is_locked_tooltip", "on_lock_outfit_button_tooltip", "max_player_energy_tooltip"],
            key => Assert.True(game.Shows(key), key));
        // "super_date" was tapped twice, yet its message may stand on screen only once.
        Assert.Single(game.Texts, string.Format(Entry.Locale.Get("super_date_locked"), 3));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_date_without_energy_offers_a_refill_and_is_possible_after_it()
    {
        // 3 points is one short of the 4 that a date costs.
        using var game = GameRig.Start(Players.Veteran, player => player.State.Energy.Points = 3);
        game.OpenDialog(18);
        game.Tap("date");
        Assert.True(game.Shows("tired_tooltip"));
        game.Tap("pay");
        Assert.Contains("20/20", game.Texts);
        game.Tap("date");
        game.Tap("start_match_button");
    }

    [Theory]
    [InlineData("pay", 100)]
    [InlineData("video", 0)]
    public void Her_energy_is_refilled_for_coins_or_for_one_video_of_its_own_kind(string button, int price)
    {
        using var game = GameRig.Start(Players.Veteran, player => player.Girl(18).Energy.Points = 0);
        game.OpenDialog(18);
        var coins = game.Saved.Coins;
        var videos = new List<AdsRewardType>();
        Entry.Ads.onAdsShowed += (_, type) => videos.Add(type);

        game.Tap("talk");
        game.Tap(button);
        game.Pass(10);

        // The price also selects the case: 0 expects exactly one girlEnergy video and unchanged
        // coins, 100 expects no video and 100 coins less.
        Assert.Equal(price == 0 ? [AdsRewardType.girlEnergy] : [], videos);
        Assert.Equal(coins - price, game.Saved.Coins);
        Assert.True(Entry.Profile.MainData.SelectedGirl!.CurrentEnergy > 0);
        Assert.Equal(price, (int)Assert.Single(game.Events(AnalyticEventType.refill_girl_energy))["s_soft"]!);
    }

    [Fact]
    public void With_both_energies_spent_the_players_video_does_not_answer_her_prompt_too()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.State.Energy.Points = player.Girl(18).Energy.Points = 0);
        game.OpenDialog(18);
        game.Tap("talk");
        game.Tap("video");
        game.Pass(10);
        // The one video went to the player's refill, so her prompt must still be open and no
        // refill of hers sent.
        Assert.True(game.Shows("buy_girl_energy_description"));
        Assert.Empty(game.Actions(ActionNames.RefillGirlEnergy));
    }
}
