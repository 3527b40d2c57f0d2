/*
 * Checks how the fields of a player's profile change the loaded content: plain values, the
 * server's clock, the running event, the daily calendar and the two special events. The
 * constructor loads a fresh SmallWorld for each test case, and the tests then send one or more
 * differences through Merge. Several tests watch Drops, because an event shows its effect in the
 * rewards of the first zone.
 */
using static Velmire.Data.DailyRewardState;

namespace Velmire.Game.Tests.Data;

public class ProfileMergeTests : StoreTests
{
    private readonly Content content;

    public ProfileMergeTests() => content = SmallWorld.Load();

    /// <summary>
    /// Evaluated on each read, so it reflects the latest merge. Item 5 is the zone's own drop; the
    /// others are added by a running event.
    /// </summary>
    private IEnumerable<int> Drops => content.Zones[0].ZoneRewards.Select(reward => reward.ItemId);

    [Fact]
    public void A_difference_changes_only_what_it_carries_and_is_announced_once()
    {
        var profile = content.Merge("""
            {
              "nickname": "Sam", "current_energy": 12.9, "hard_currency_count": 7, "is_test": true,
              "facebook_reward_taken": true, "json_data": {"ads_refill_energy_count": 5000000000, "cross_promo_id": 4}
            }
            """).Profile;

        Assert.Equal(0, content.CountChanges(() => content.ParseServerProfileData(null)));
        // Four fields arrive but one change is announced. The empty nickname, the null and the
        // promo id 0 count as not sent, so the former values stay.
        Assert.Equal(1, content.CountChanges(() => content.Merge("""
            {"nickname": "", "soft_currency_count": 30.7, "hard_currency_count": null, "json_data": {"cross_promo_id": 0}}
            """)));

        // Fractions are cut off, not rounded: 12.9 becomes 12 and 30.7 becomes 30.
        Assert.Equal(("Sam", 12, 30, 7), (profile.Nickname, profile.CurrentEnergy, profile.SoftCurrency, profile.HardCurrency));
        // Five billion doesn't fit an int, so the count has to be read as a long.
        Assert.Equal((5_000_000_000, 4), (profile.AdsRefillEnergyCount, profile.CurrentCrosspromoId));
        // The two flags differ when the difference leaves them out: IsTest stays true,
        // FacebookRewardTaken falls back to false.
        Assert.Equal((true, false), (profile.IsTest, profile.FacebookRewardTaken));
    }

    [Fact]
    public void The_first_profile_that_tells_the_time_sets_the_server_s_clock()
    {
        // The profile without a time doesn't use up the first setting, and the third merge with a
        // later time is ignored.
        content.Merge("{}").Merge("""{"server_datetime": 2000000000}""").Merge("""{"server_datetime": 2100000000}""");

        Assert.Equal(DateTime.UnixEpoch.AddSeconds(2_000_000_000), content.Profile.UtcNow);
    }

    [Fact]
    public void Only_the_running_event_drops_its_item()
    {
        const string first = """
            {"current_event_id": 1, "current_event_end_time": 60, "json_data": {"allow_event_popup": true}}
            """;
        // Merging the same event twice must add item 41 once. Event 2 comes without an end time
        // and so doesn't replace event 1.
        content.Merge(first).Merge(first).Merge("""{"current_event_id": 2}""");
        Assert.Equal([5, 41], Drops);
        Assert.True(content.Profile.CurrentEvent is { Id: 1, IsActive: true, AllowEventPopup: true, TimeToEnd: 60 });

        // With an end time the switch to event 2 takes place, even though -10 is already past; the
        // remaining time is then 0.
        content.Merge("""{"current_event_id": 2, "current_event_end_time": -10}""");
        Assert.Equal([5, 42], Drops);
        Assert.Equal(0, content.Profile.CurrentEvent!.TimeToEnd);

        // An unknown event ends the current one and takes its drop away, leaving the zone's own
        // item.
        content.Merge("""{"current_event_id": 404, "current_event_end_time": 60}""");
        Assert.Equal([5], Drops);
        Assert.DoesNotContain(content.Events, info => info.IsActive);
    }

    /// <summary>
    /// Days before the next day are claimed, and the next day itself is ready if it can be claimed,
    /// otherwise locked. A null claim flag locks all three days but still shows the calendar, while
    /// next day 0 hides it and sets the time to 0.
    /// </summary>
    [Theory]
    [InlineData(2, "true", true, new[] { Claimed, ReadyForClaim, Locked })]
    [InlineData(3, "false", true, new[] { Claimed, Claimed, Locked })]
    [InlineData(2, "null", true, new[] { Locked, Locked, Locked })]
    [InlineData(0, "true", false, new[] { Locked, Locked, Locked })]
    public void The_calendar_follows_the_next_day(int nextDay, string canClaim, bool isShown, DailyRewardState[] days)
    {
        content.Merge($$"""
            {"daily_reward_next_day": {{nextDay}}, "can_get_daily_reward": {{canClaim}}, "time_to_next_reward": 9}
            """);

        Assert.Equal(days, content.DailyRewards.Select(day => day.State));
        Assert.Equal((isShown, isShown ? 9 : 0), (content.Profile.IsCalendarAvaliable, content.Profile.TimeToNextCalendarReward));
    }

    [Theory]
    [InlineData(SpecialEventStatus.InProgress, new[] { 5, 43 })]
    [InlineData(SpecialEventStatus.Completed, new[] { 5 })]
    public void The_dungeon_merges_past_ids_that_the_content_lacks(SpecialEventStatus status, int[] drops)
    {
        // The unknown event, level and condition 404 stand before the known ones, so stopping at
        // an unknown id would lose the data after it.
        content.Merge($$"""
            {"json_data": {"dungeon_event": {
              "404": {"status": 2},
              "3": {
                "status": {{(int)status}}, "end_time": 7230, "fail_count": 2,
                "levels": {"404": {}, "10": {"status": 1, "conditions": {"404": {"paid": true}, "2": {"paid": true} } } }
              }
            } } }
            """);

        var dungeon = content.DungeonEvents[0];
        // Level 10 is Unlocked after loading, so Locked here comes from the merged status 1.
        Assert.Equal((status, 2, DungeonLevelState.Locked), (dungeon.Status, dungeon.FailCount, dungeon.Levels[10].State));
        Assert.Equal([false, true], dungeon.Levels[10].UnlockConditions.Values.Select(condition => condition.IsUnlocked));
        // The wire gives the seconds left, and the content turns them into a point in time;
        // subtracting the present gives back 7230.
        Assert.Equal(7230, dungeon.UTCEndTime - DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow));
        Assert.Equal(drops, Drops);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"404": {"status": 2}}""")]
    public void The_borrowed_girl_merges_whatever_the_dungeon_says(string dungeon)
    {
        // The entry's key 9 is not used to find the event; its id 6 is. Neither an empty dungeon
        // nor an unknown dungeon id may keep this part from being merged.
        content.Merge($$"""
            {"json_data": {"dungeon_event": {{dungeon}}, "borrow_girl_event": {"9": {"id": 6, "status": 4} } } }
            """);

        Assert.Equal(SpecialEventStatus.Failed, content.BorrowGirlEvent[6].Status);
    }
}
