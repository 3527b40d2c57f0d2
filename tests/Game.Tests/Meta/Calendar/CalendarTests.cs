/*
 * Claims daily rewards through the calendar popup and compares the client's balance with the
 * server's save. The test framework creates the class anew for each test, so the game in the field
 * is never shared, and Dispose ends it. Open brings up the calendar, a tap on a day starts the
 * claim, and Settle lets the answer arrive before the balances are read.
 */
using static Velmire.Data.DailyRewardState;

namespace Velmire.Game.Tests.Meta;

public sealed class CalendarTests : IDisposable
{
    private const string Claim = "take_daily_reward";

    private readonly GameRig game = GameRig.Start(Players.TutorialDone, Players.Broke);

    /// <summary>
    /// Evaluated again on each use, so it reflects the calendar that is open at that moment.
    /// </summary>
    private IEnumerable<DailyRewardState> Days => game.All<UICalendarDayElement>().Select(day => day.State);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_week_pays_every_day_and_then_begins_again()
    {
        for (var day = 1; day <= 7; day++)
        {
            Open();
            // On day 3 this is two claimed days, one ready and four locked, seven in all.
            Assert.Equal([.. Enumerable.Repeat(Claimed, day - 1), ReadyForClaim, .. Enumerable.Repeat(Locked, 7 - day)], Days);
            game.Tap($"day_{day}");
            // Closing the popup claims the reward just as the take button does, so the days
            // alternate between the two.
            game.Tap(day % 2 == 0 ? "take" : "close");
            game.Settle();
            game.ConfirmPopup();
            Assert.Empty(game.OpenPopups);
            game.ComeBackAfter(TimeSpan.FromDays(1));
        }

        Assert.Equal((550, 80, 2, 2), (game.Saved.Coins, game.Saved.Crystals, game.Saved.Items[12], game.Saved.Items[17]));
        Open();
        Assert.Equal([ReadyForClaim, .. Enumerable.Repeat(Locked, 6)], Days);
    }

    [Fact]
    public void A_video_doubles_the_reward_ahead_of_the_answer_and_the_other_days_only_explain_themselves()
    {
        Open();
        // With the answer held back, the 300 coins below can only come from the client, which
        // books twice the plain 150 before the server confirms.
        game.Network.Hold(Claim);
        game.Tap("day_1");
        game.Tap("watch");
        Assert.Equal(300, Entry.Profile.MainData.SoftCurrency);
        game.Network.Release(Claim);
        game.WatchVideo();
        Assert.Equal((300, 300), (game.Saved.Coins, Entry.Profile.MainData.SoftCurrency));
        game.ConfirmPopup();

        Open();
        foreach (var (day, key) in new[] { ("day_1", "claimed_calendar_tooltip"), ("day_2", "locked_calendar_tooltip") })
        {
            game.Tap(day);
            Assert.True(game.Shows(key));
            game.Tap(game.Find<UITooltip>());
        }

        // Tapping the claimed and the locked day must not have sent a claim, so the one from the
        // first day is still the only one.
        Assert.Single(game.Actions(Claim));
    }

    [Fact]
    public void A_girl_is_introduced_once_the_server_has_given_her()
    {
        // Server and client keep their own copy of the rewards, the first day being under 1 here
        // and at 0 there. Both are changed, so the girl the client announces is the one the server
        // gives.
        game.ChangeProfile(player =>
        {
            var first = player.Data.Content.daily_rewards![1];
            (first.type, first.parameter, first.count) = (DailyRewardType.Girl, 29, 1);
        });
        var day = Entry.Content.DailyRewards[0];
        (day.Type, day.Parameter) = (DailyRewardType.Girl, 29);
        // Without ads there is nothing to double, so the tap on the day claims the reward and no
        // take button follows.
        Entry.Content.Consts.IsShowAds = false;
        Open();
        game.Tap("day_1");

        game.Popup<UINewGirlPopup>();
        Assert.True(game.Shows("girl_29_description"));
        Assert.NotEqual(GirlState.Locked, Entry.Content.FindGirl(29)!.State);
    }

    [Fact]
    public void A_refused_claim_is_taken_back_and_can_be_made_again()
    {
        game.Tolerate("Refused");
        game.Network.Break(Claim, Fault.Refusal, times: 1);
        Open();
        game.Tap("day_1");
        game.Tap("take");
        game.Settle();
        // The coins were booked ahead of the answer, so the refusal has to take them off again.
        Assert.Equal(0, Entry.Profile.MainData.SoftCurrency);

        game.Tap("day_1");
        game.Tap("take");
        game.Settle();
        Assert.Equal((150, 150), (game.Saved.Coins, Entry.Profile.MainData.SoftCurrency));
    }

    [Fact]
    public void The_counting_button_runs_down_to_its_claim_and_leaves_with_the_reward()
    {
        Entry.Content.Profile.TimeToNextCalendarReward = 2;
        var button = game.Root.Add(new UICalendar());
        button.Init(null);
        button.UpdateTimer();
        // Each update takes one second off, so 2 becomes 00:00:01 and the next call reaches zero.
        Assert.Equal("00:00:01", button.Text!.text);
        button.UpdateTimer();
        button.Refresh();
        Assert.Equal((true, Entry.Locale.Get("claim")), (button.Active, button.Text.text));

        // Lets the tap in Open pass this added button by and reach the calendar button of the game
        // itself.
        button.IgnoresInput = true;
        Open();
        game.Tap("day_1");
        game.Tap("take");
        game.Settle();
        button.Refresh();
        Assert.False(button.Active);
    }

    private void Open()
    {
        game.DismissPopups();
        game.Tap("calendar");
    }
}
