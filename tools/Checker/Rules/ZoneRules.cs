/*
 * Checks each zone's texts, pictures, girls and rewards, and that a locked zone has conditions to
 * open it, which are cast to the girls' condition type so that Condition can check them.
 */
namespace Velmire.Checker;

internal sealed class ZoneRules : RuleSet
{
    protected override void Check()
    {
        foreach (var (id, zone) in Each("zone", Content.zone))
        {
            Texts(zone.title, zone.description);
            Resources(zone.background);
            // Zone 4 would need "zone_4_match3_bg_middle" and its two companions.
            if (zone.game == GameType.Qx)
                Resources(new[] { "middle", "bot", "back_button" }.Select(part => $"zone_{id}_match3_bg_{part}"));
            Girl(zone.unlocked_girl_id);
            foreach (var girl in zone.unlocked_girls_ids ?? [])
                Girl(girl);
            foreach (var item in zone.rewards ?? [])
                Item(item);

            // ProgressRules takes a zone without conditions as open, so their absence has to be
            // caught here.
            Require(
                World.NewPlayer.Zones.Contains(id) || zone.available_soon || zone.open_conditions.Records().Any(),
                "it starts locked, so it needs an open condition");
            foreach (var condition in zone.open_conditions.Records())
            {
                Require(condition.type != ZoneOpenConditionType.SuperDate, "a SuperDate condition can never be met");
                Condition((GirlOpenConditionType)condition.type, condition.parameter, condition.title);
            }
        }
    }
}
