/*
 * Asks loaded content questions about a player's progress: whether a girl's conditions are met,
 * why a zone can't be visited and which girls belong to it. Most answers rest on the shared
 * Profile, merged into a fresh SmallWorld. Holds goes further and swaps in a single open condition
 * for girl 8 before it merges and asks.
 */
namespace Velmire.Game.Tests.Data;

public class ContentQueryTests : StoreTests
{
    /// <summary>
    /// Girl 8 has a higher dating level than girl 7 but status 0, which lets the tests see whose
    /// progress is counted.
    /// </summary>
    private const string Profile = """
        {
          "days_from_start": 4, "current_date_count": 6,
          "player_item": {"1": {"item_id": 5, "count": 2}},
          "player_zone": {"1": {"zone_id": 1, "is_available": true}},
          "player_girl": {
            "7": {"girl_id": 7, "available_status": 2, "dating_level": 3, "super_dating_level": 1, "current_zone_id": 1},
            "8": {"girl_id": 8, "available_status": 0, "dating_level": 9, "current_zone_id": 1}
          }
        }
        """;

    /// <summary>
    /// A condition holds when the progress is at least its value, so the reached number passes and
    /// one more fails. DatesAndSuperDates reaches 3 + 1 = 4 from girl 7; the 9 of girl 8 isn't
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(GirlOpenConditionType.DateGirl, "7", 3)]
    [InlineData(GirlOpenConditionType.ReachDay, "", 4)]
    [InlineData(GirlOpenConditionType.Items, "5", 2)]
    [InlineData(GirlOpenConditionType.DateCount, "", 6)]
    [InlineData(GirlOpenConditionType.DatesAndSuperDates, "", 4)]
    public void A_condition_holds_up_to_what_was_reached(GirlOpenConditionType type, string parameter, int reached)
    {
        Assert.True(Holds(type, parameter, reached));
        Assert.False(Holds(type, parameter, reached + 1));
    }

    /// <summary>
    /// The value 99 is far beyond the profile. An unknown girl, a parameter that is no number and a
    /// super date condition pass even so.
    /// </summary>
    [Theory]
    [InlineData(GirlOpenConditionType.DateGirl, "404", true)]
    [InlineData(GirlOpenConditionType.Items, "shell", true)]
    [InlineData(GirlOpenConditionType.SuperDate, "7", true)]
    [InlineData(GirlOpenConditionType.Event, "", false)]
    public void Of_conditions_without_a_measure_only_an_event_blocks(GirlOpenConditionType type, string parameter, bool holds) =>
        Assert.Equal(holds, Holds(type, parameter, 99));

    [Fact]
    public void The_strongest_reason_keeps_the_player_out_of_a_zone()
    {
        // From here on each step adds a stronger reason while the weaker ones stay in force, so
        // the answers show the priority. Reordering the steps would hide a weaker reason behind a
        // stronger one.
        var content = SmallWorld.Load().Merge(Profile);
        var zone = content.State.ZonesData[1];
        Assert.Equal(VisitGirlPopupType.VisitGirl, content.CheckZoneAvaliability(zone));

        content.FindGirl(7)!.State = GirlState.Locked;
        Assert.Equal(VisitGirlPopupType.NoGirlsAvaliable, content.CheckZoneAvaliability(zone));
        // Zone 1 opens in the morning and at night, so the evening closes it.
        content.Profile.TimeOfDay = DayTimeType.Evening;
        Assert.Equal(VisitGirlPopupType.DayTimeLocked, content.CheckZoneAvaliability(zone));
        zone.IsAvaliable = false;
        Assert.Equal(VisitGirlPopupType.Locked, content.CheckZoneAvaliability(zone));
        zone.ZoneInfo.IsAvailableSoon = true;
        Assert.Equal(VisitGirlPopupType.AvailableSoon, content.CheckZoneAvaliability(zone));
    }

    [Fact]
    public void A_girl_of_another_world_can_be_unlocked_at_a_zone_but_is_not_met_there()
    {
        var content = SmallWorld.Load().Merge(Profile);
        var zone = content.State.ZonesData[1];

        // Both girls have current_zone_id 1, so the zone alone doesn't explain why girl 8 is
        // absent here and present in the next list.
        Assert.Equal([7], content.GetGirlsAtZone(zone));
        Assert.Equal([7, 8], content.GetGirlsToUnlock(zone, CharacterStaticData.NextGirlOpenCondition.ALL));
        Assert.Equal([8], content.GetGirlsToUnlock(zone, CharacterStaticData.NextGirlOpenCondition.BY_MAX_SUPERDATING_LEVEL));
    }

    [Fact]
    public void A_zone_held_across_a_reload_still_tells_whether_it_is_unlocked()
    {
        var content = SmallWorld.Load().Merge("""{"player_zone": {}}""");
        // Taken before the reload and never fetched again; a zone object replaced by the reload
        // would miss the availability that the later merge brings.
        var held = content.State.ZonesData[1];

        content.ParseServerStaticData(SmallWorld.Wire());
        content.Merge(Profile);

        Assert.True(held.IsAvaliable);
    }

    private static bool Holds(GirlOpenConditionType type, string parameter, int count)
    {
        var condition = $$"""{"type": {{(int)type}}, "parameter": "{{parameter}}", "value": {{count}} }""";
        // The condition must be in the static data at load time, and the profile is merged after
        // that, since loading resets progress.
        return SmallWorld.Load(("girl/8/open_conditions/1", condition)).Merge(Profile).CheckGirlConditions(8);
    }
}
