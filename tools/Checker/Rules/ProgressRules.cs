/*
 * Grows the sets of reachable girls, zones and items from a new player's start until nothing more
 * is added, then holds the content against them. Check must call Play first, because Needs and the
 * zone and girl checks read the sets that it fills. Dateable, CanMeet, SuperDates and DungeonGirls
 * evaluate against the sets as they stand, so one pass of Play can open what the pass before could
 * not.
 */
namespace Velmire.Checker;

/// <summary>
/// Plays the game on paper, as someone who wins everything and neither buys nor draws anything: every girl and zone must
/// open, and every item that something asks for must drop.
/// </summary>
internal sealed class ProgressRules : RuleSet
{
    /// <summary>
    /// Ids reached so far. Play only adds to these three sets, and its loop relies on that to end.
    /// </summary>
    private readonly HashSet<int> girls = [];
    private readonly HashSet<int> zones = [];
    private readonly HashSet<int> drops = [];

    /// <summary>
    /// Evaluated anew at each use, so it follows the growing sets. A girl counts once both she and
    /// her default zone are reached.
    /// </summary>
    private IEnumerable<KeyValuePair<int, SRIStaticDataGirl>> Dateable =>
        (Content.girl ?? []).Where(girl => girls.Contains(girl.Key) && zones.Contains(girl.Value.default_zone_id));

    protected override void Check()
    {
        Play();
        foreach (var (id, zone) in Each("zone", Content.zone))
            Require(zones.Contains(id) || zone.available_soon, "it can never be opened");

        // Prizes stay apart from drops: they can supply an outfit, but they satisfy neither Needs
        // nor an open condition.
        var prizes = PrizeItems().ToHashSet();
        foreach (var (id, girl) in Each("girl", Content.girl))
        {
            Require(girls.Contains(id), "she can never be met");
            Needs(girl.super_dating_items.Records().Select(part => part.item_id));
            Needs(girl.girl_upgrades.Records().Select(step => step.item_id));
            foreach (var (key, outfit) in girl.girl_outfits ?? [])
            {
                // A gacha prize names the outfit by its key, whereas prizes holds the outfit's
                // item_id.
                var isDrawn = Content.gacha_rewards.Records()
                    .Any(prize => prize.type == GatchaRewardType.Outfit && prize.parameter == key);
                Require(
                    outfit.type == OutfitType.Standart || isDrawn || prizes.Contains(outfit.item_id),
                    $"outfit {key} cannot be won");
            }
        }

        foreach (var (_, dungeon) in Each("dungeon_event", Content.dungeon_event))
            Needs(dungeon.levels.Records().SelectMany(level => level.unlock_conditions.Records()).Select(part => part.parameter));
        foreach (var (_, quest) in Each("quest", Content.quest))
        {
            // OfType drops the nulls, so a parameter for which Number gives no value is not looked
            // up in drops.
            Needs(quest.goals.Records()
                .Where(goal => goal.type is QuestGoalType.CollectItem or QuestGoalType.GetItemFromDate)
                .Where(goal => !string.IsNullOrEmpty(goal.parameters))
                .Select(goal => Number(goal.parameters)).OfType<int>());
        }
    }

    private void Needs(IEnumerable<int> items)
    {
        foreach (var item in items)
            Require(drops.Contains(item), $"item {item} is needed but cannot be won");
    }

    private void Play()
    {
        girls.UnionWith(World.NewPlayer.Girls);
        zones.UnionWith(World.NewPlayer.Zones);
        // These items count as won from the outset, whatever girls or zones are open.
        drops.UnionWith(Content.events.Records().Select(timed => timed.drop_item_id));
        drops.UnionWith(Content.dungeon_event.Records().Select(dungeon => dungeon.zone_drop_item_id));
        // No sum of counts equals -1, so at least one pass runs. As the sets never shrink, an
        // unchanged sum means that the pass added nothing: going from 5 to 7 forces another pass,
        // staying at 7 ends the loop.
        for (var before = -1; before != girls.Count + zones.Count + drops.Count;)
        {
            before = girls.Count + zones.Count + drops.Count;
            // The query runs while drops is being filled, which works because it reads girls and
            // zones but not drops.
            drops.UnionWith(Dateable.SelectMany(girl => Content.zone.Find(girl.Value.default_zone_id)?.rewards ?? []));
            girls.UnionWith(DungeonGirls());
            foreach (var (id, girl) in Content.girl ?? [])
            {
                // All is true for an empty list, so a girl without conditions is met in the first
                // pass.
                if (girl.open_conditions.Records().All(need => CanMeet(need.type, need.parameter, need.value)))
                    girls.Add(id);
            }
            foreach (var (id, zone) in Content.zone ?? [])
            {
                var needs = zone.open_conditions.Records();
                // CanMeet knows only the girls' enum, so the zone's type is carried over by its
                // number and the two enums must agree in their values.
                if (needs.All(need => CanMeet((GirlOpenConditionType)need.type, need.parameter, need.value)))
                    zones.Add(id);
            }
        }
    }

    /// <summary>
    /// Types without a case count as met, and Event as never met. Two dateable girls with 1 and 2
    /// possible super dates satisfy DatesAndSuperDates up to twice TopDateLevel plus 3.
    /// </summary>
    private bool CanMeet(GirlOpenConditionType type, string? parameter, int count) => type switch
    {
        GirlOpenConditionType.DateGirl => count <= TopDateLevel && Dateable.Any(girl => $"{girl.Key}" == parameter),
        GirlOpenConditionType.Items => int.TryParse(parameter, out var item) && drops.Contains(item),
        GirlOpenConditionType.DatesAndSuperDates => count <= Dateable.Sum(girl => TopDateLevel + SuperDates(girl.Value)),
        GirlOpenConditionType.Event => false,
        _ => true,
    };

    /// <summary>
    /// Counts the levels, in the order in which they first appear, up to the first one with an item
    /// that does not drop. If only the second of three levels lacks an item, the result is 1, not
    /// 2.
    /// </summary>
    private int SuperDates(SRIStaticDataGirl girl) => girl.super_dating_items.Records()
        .GroupBy(part => part.super_dating_level)
        .TakeWhile(date => date.All(part => drops.Contains(part.item_id)))
        .Count();

    /// <summary>
    /// The levels are climbed in order: once one asks for an item that does not drop, the girls of
    /// all later levels stay out, even if those levels' own items drop.
    /// </summary>
    private IEnumerable<int> DungeonGirls() =>
        from dungeon in Content.dungeon_event.Records()
        from level in dungeon.levels.Records()
            .TakeWhile(level => level.unlock_conditions.Records().All(part => drops.Contains(part.parameter)))
        from reward in level.rewards.Records()
        where reward.reward_type == UnlockType.GIRL
        select reward.parameter;

    /// <summary>
    /// Gathers from all girls, quests and daily rewards without asking whether the player can reach
    /// them.
    /// </summary>
    private IEnumerable<int> PrizeItems() =>
    [
        .. Content.girl.Records().SelectMany(girl => girl.affections.Records()).SelectMany(goal => goal.rewards ?? [])
            .Select(reward => reward.item_id),
        .. Content.quest.Records().SelectMany(quest => quest.rewards.Records())
            .Where(reward => reward.type == QuestRewardType.Item).Select(reward => reward.parameter),
        .. Content.daily_rewards.Records().Where(day => day.type == DailyRewardType.Item).Select(day => day.parameter),
    ];
}
