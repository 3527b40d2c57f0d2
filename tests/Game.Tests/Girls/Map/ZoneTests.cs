/*
 * Checks the life of a zone: its conditions, its announcement and unlocking, and the coins it
 * earns. Start gives a player with the wanted progress and a map free of popups, and StartWithCoin
 * adds a club whose revenue is due. The network can be made to refuse or hold an answer, which
 * lets the tests look at the map while a request is still open. The two tests of plain rules, the
 * countdown and the conditions, call Profit and ZoneConditions directly.
 */
using Velmire.LocalServer;

namespace Velmire.Game.Tests.Girls;

public sealed class ZoneTests
{
    private const int Club = 1;
    private const int Square = 2;
    private const int Hotel = 4;

    [Fact]
    public void A_zone_whose_conditions_do_not_hold_says_what_is_missing_and_stays_shut()
    {
        using var game = Start(player => player.Girl(27).DateLevel = 2);

        game.TapZone(Square);
        game.Tap("unlock");

        // The message has to stand there twice, both times asking for level 3, while the girl was
        // prepared with level 2.
        Assert.Equal(2, game.Texts.Count(text => text == string.Format(Entry.Locale.Get("zone_needs_levels"), 3)));
        Assert.Empty(game.Actions("unlock_zone"));
    }

    [Fact]
    public void A_ready_zone_announces_itself_once_and_can_be_unlocked_later()
    {
        using var game = Start(SquareIsReady);
        game.ShowZone(Square);
        // The popup comes up just by showing the zone, with no tap on it.
        game.Popup<UIVisitGirlPopup>();
        game.ClosePopup();
        game.Restart();
        Assert.Empty(game.OpenPopups.OfType<UIVisitGirlPopup>());
        game.DismissPopups();

        // The zone is fetched only after the restart, since nodes of the earlier run no longer
        // belong to the map. This time it must be tapped, because the announcement is not
        // repeated.
        var zone = game.ShowZone(Square);
        game.TapZone(Square);
        game.Tap("unlock");

        game.Until(() => !zone.IsCovered && zone.Profit.ActiveInHierarchy);
        Assert.Contains(Square, game.Saved.Zones.Keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_failed_unlock_puts_the_cover_back_and_can_be_tried_again(float secondsToFail)
    {
        using var game = Start(SquareIsReady);
        game.Tolerate("unlock_zone");
        // Only the first request is refused, so the second attempt below can succeed. Hold keeps
        // back the answer until Release, which sets the moment of the failure.
        game.Network.Break("unlock_zone", Fault.Refusal, times: 1);
        game.Network.Hold("unlock_zone");
        var zone = game.ShowZone(Square);
        game.Tap("unlock");
        // With 0 the refusal comes at once; with 1.5 the uncovering has had time to run before it
        // must be undone.
        game.Pass(secondsToFail);
        game.Network.Release("unlock_zone");
        game.Pass(2);

        Assert.True(zone.IsCovered);
        Assert.False(zone.Profit.Active);

        game.DismissPopups();
        game.TapZone(Square);
        game.Tap("unlock");
        game.Until(() => zone.Data!.IsAvaliable && !zone.IsCovered);
    }

    [Fact]
    public void A_coin_pays_once_however_it_is_tapped_and_refreshed_in_flight_and_then_counts_down_again()
    {
        using var game = StartWithCoin(out var profit, out var expected);
        // The place is kept because the second tap has to hit the same spot after the coin has
        // been collected.
        var spot = profit.WorldPosition;

        game.Tap(spot);
        Entry.Content.Update();
        game.Tap(spot);
        game.Pass(2);

        Assert.Single(game.Actions("get_zone_revenue"));
        // The expected sum holds the revenue once, so a double payment would show here as well as
        // in the list of actions.
        Assert.Equal(expected, Entry.Profile.MainData.SoftCurrency);
        Assert.Equal(Profit.ProfitState.TIMER, profit.State);

        // Shortens the wait to 7 seconds; a coin must be ready again within 8.
        Entry.Profile.ZonesData[Club].TimeToProfit = 7;
        game.Until(() => profit.State == Profit.ProfitState.PROFIT, seconds: 8);
    }

    [Fact]
    public void A_coin_in_flight_waits_while_the_player_is_away_and_is_paid_even_if_the_map_goes()
    {
        using var game = StartWithCoin(out var profit, out var expected);

        game.Tap(profit.WorldPosition);
        game.Stage.SetFocus(false);
        game.Pass(2);
        // With the focus lost, 2 seconds send nothing, although the same time is enough for the
        // payment when the player is present.
        Assert.Empty(game.Actions("get_zone_revenue"));

        // Destroying the coin has to pay immediately, as the saved sum is read with no time
        // passing in between.
        profit.Destroy();
        Assert.Equal(expected, game.Saved.Coins);
    }

    [Fact]
    public void Quitting_with_a_coin_in_flight_loses_nothing()
    {
        using var game = StartWithCoin(out var profit, out var expected);

        game.Tap(profit.WorldPosition);
        game.Restart();

        // Two outcomes are fine: the revenue was saved before the end, or the zone still has its
        // coin ready to be collected.
        Assert.True(game.Saved.Coins == expected || Entry.Profile.ZonesData[Club].TimeToProfit == 0);
    }

    [Fact]
    public void The_countdown_rounds_minutes_up()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        // 8050 seconds are 2h 14m 10s and become 2h 15m. Minutes stop at 59, so 3599.5 does not
        // turn into 60, and whole days are dropped, so 25 hours read as one.
        var cases = new (float Seconds, string Text)[]
        {
            (59, "0h 01m"), (3599.5f, "0h 59m"), (3600, "1h 00m"), (8050, "2h 15m"), (25 * 3600, "1h 00m"),
        };

        Assert.All(cases, test => Assert.Equal(test.Text, Profit.FormatTime(test.Seconds)));
    }

    [Fact]
    public void The_three_tests_of_a_condition_differ_only_where_they_should()
    {
        using var game = Start(player =>
        {
            (player.Girl(27).DateLevel, player.State.Day, player.State.Counters.Dates) = (2, 3, 4);
            player.AddItem(21, 5);
        });
        // The row with "Mira" has a parameter that is not a number, and the parse error it causes
        // is expected.
        game.Tolerate("Exception when try to parse");

        // Whether the map announces the zone, the visit popup unlocks it, and the unlock-zone popup does.
        (ZoneOpenConditionType, string, int, (bool, bool, bool))[] cases =
        [
            (ZoneOpenConditionType.DateGirl, "27", 2, (true, true, true)),
            (ZoneOpenConditionType.DateGirl, "27", 3, (false, false, false)),
            (ZoneOpenConditionType.DateGirl, "999", 1, (true, false, false)),
            (ZoneOpenConditionType.DateGirl, "Mira", 0, (false, false, false)),
            (ZoneOpenConditionType.ReachDay, "", 3, (true, true, true)),
            (ZoneOpenConditionType.ReachDay, "", 4, (false, false, false)),
            (ZoneOpenConditionType.Items, "21", 5, (true, true, true)),
            (ZoneOpenConditionType.Items, "21", 6, (false, false, false)),
            (ZoneOpenConditionType.SuperDate, "", 0, (true, false, false)),
            (ZoneOpenConditionType.DateCount, "", 4, (true, true, false)),
            (ZoneOpenConditionType.DatesAndSuperDates, "", 2, (true, true, false)),
            (ZoneOpenConditionType.DatesAndSuperDates, "", 1, (true, true, true)),
        ];
        // A zone gets just one condition, so the three answers belong to that row alone. Limits
        // are inclusive: level 2 meets 2 but not 3. An unknown girl, 999, is announced but cannot
        // be unlocked, and with 4 dates a DateCount of 4 passes the normal test but not the strict
        // one.
        Assert.All(cases, row =>
        {
            var (type, parameter, count, expected) = row;
            var zone = new ZoneStaticData { OpenConditions = [new() { Type = type, Parameter = parameter, Count = count }] };
            Assert.Equal(expected, (
                ZoneConditions.IsWorthAnnouncing(zone),
                ZoneConditions.AllHold(zone, ZoneConditions.IsMet),
                ZoneConditions.AllHold(zone, ZoneConditions.IsMetStrictly)));
        });
        // A zone marked as available soon is not announced, even with no condition standing in the
        // way.
        Assert.False(ZoneConditions.IsWorthAnnouncing(new ZoneStaticData { IsAvailableSoon = true }));
    }

    [Fact]
    public void On_a_locked_zone_a_moving_figure_keeps_her_colours_and_only_a_still_picture_is_a_silhouette()
    {
        using var game = Start(SquareIsReady);
        game.ShowZone(Square);
        game.Popup<UIVisitGirlPopup>();
        Assert.Equal(Color.White, Shade(game.Find<UISkeletalCharacter>()));
        game.ClosePopup();

        game.TapZone(Hotel);
        game.Popup<UIVisitGirlPopup>();
        var still = game.Find<UIStaticCharacter>();
        Assert.Equal(Theme.Silhouette, Shade(still.Children.OfType<Image>().First(image => image.Active)));
    }

    // The colour that a node is finally drawn in, with the tints of everything above it.
    private static Color Shade(Node node) => node.Parent is { } parent ? Shade(parent) * node.Tint * Own(node) : node.Tint;

    /// <summary>
    /// White leaves a colour unchanged when multiplied, so nodes other than images add only their
    /// tint.
    /// </summary>
    private static Color Own(Node node) => node is Image image ? image.Color : Color.White;

    /// <summary>
    /// Level 5 is well above the 3 that the refusal message of the square asks for.
    /// </summary>
    private static void SquareIsReady(Player player)
    {
        player.Girl(27).DateLevel = 5;
        player.UnlockGirl(12);
    }

    private static GameRig Start(Action<Player> progress)
    {
        var game = GameRig.Start(Players.TutorialDone, progress);
        game.DismissPopups();
        return game;
    }

    /// <summary>
    /// Moving the club's time back by an hour makes its revenue due. The expected sum is worked out
    /// before any tap, as the present coins plus one revenue.
    /// </summary>
    private static GameRig StartWithCoin(out Profit profit, out int coinsAfterwards)
    {
        var game = Start(player => player.State.Zones[Club] -= TimeSpan.FromHours(1));
        var zone = game.ShowZone(Club);
        game.Step();
        (profit, coinsAfterwards) = (zone.Profit, Entry.Profile.MainData.SoftCurrency + zone.Data!.ZoneInfo.Revenue);
        return game;
    }
}
