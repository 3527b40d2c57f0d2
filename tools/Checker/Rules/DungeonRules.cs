/*
 * Checks each dungeon event: its texts, pictures and items first, then the order of its levels,
 * then each level with its unlock conditions and rewards. A level's zone and its place in the zone
 * are worked out from its global order and compared with what the record says. What a reward's
 * parameter refers to depends on the reward's type, so CheckReward picks the list to search by
 * that type.
 */
namespace Velmire.Checker;

internal sealed class DungeonRules : RuleSet
{
    private const int Levels = 24;
    /// <summary>
    /// With 24 levels this makes 8 zones.
    /// </summary>
    private const int LevelsInZone = 3;

    // The map shows these girls on the last two levels, whatever the rewards say.
    private static readonly Dictionary<int, int> GirlOfLevel = new() { [23] = 29, [24] = 30 };

    protected override void Check()
    {
        foreach (var (id, dungeon) in Each("dungeon_event", Content.dungeon_event))
        {
            Texts(dungeon.title, dungeon.description);
            Resources(dungeon.image);
            Item(dungeon.zone_drop_item_id);
            // Sorted by id, the levels must have the orders 1 to 24 exactly, so a gap, a duplicate
            // or a swapped pair fails.
            Require(
                (dungeon.levels ?? []).OrderBy(level => level.Key).Select(level => level.Value.global_order)
                    .SequenceEqual(Enumerable.Range(1, Levels)),
                $"it needs {Levels} levels, their ids rising with their order");

            // The inner walk moves the place to the single level. Checks on the event as a whole
            // belong before it, or their faults would carry the level's place.
            foreach (var (_, level) in Each($"dungeon_event {id}, level", dungeon.levels))
            {
                // Counting from 0 makes the division work: order 8 gives 7, which is 2 with
                // remainder 1, so the level is second in zone 3.
                var (zone, inZone) = Math.DivRem(level.global_order - 1, LevelsInZone);
                Require(
                    (int)level.zone == zone + 1 && level.zone_order == inZone + 1,
                    "its zone and place do not follow from its order");
                Require(level.score is >= 10 and < 100, "its goal counts feathers, so it is in the tens");
                // The key is built from the zone's enum name in lower case, as in
                // dungeon_event_zone_final.
                Texts($"dungeon_event_zone_{level.zone}".ToLowerInvariant());
                Resources(level.image);
                foreach (var part in level.unlock_conditions.Records())
                    Item(part.parameter);

                var rewards = level.rewards.Records().ToList();
                rewards.ForEach(CheckReward);
                // This concerns each third level, except in the Final zone, which owes no comics.
                Require(
                    level.zone == DungeonEventZoneType.Final || level.zone_order != LevelsInZone || rewards.Any(IsComics),
                    "the last level of a zone must pay its comics");
                // Levels that are not in GirlOfLevel pass at once. Level 23 must pay girl 29, and
                // level 24 girl 30.
                Require(
                    !GirlOfLevel.TryGetValue(level.global_order, out var girl)
                        || rewards.Any(reward => reward.reward_type == UnlockType.GIRL && reward.parameter == girl),
                    $"it must pay girl {girl}");
            }
        }
    }

    /// <summary>
    /// Find is used instead of Photo because CheckReward already reports a photo that does not
    /// exist.
    /// </summary>
    private bool IsComics(SRIStaticDataDungeonEventLevelReward reward) =>
        reward.reward_type == UnlockType.PHOTO && Content.photo.Find(reward.parameter)?.type == PhotoType.Comics;

    private void CheckReward(SRIStaticDataDungeonEventLevelReward reward)
    {
        // A null id is no fault, so of these three lookups only the one that fits the reward's
        // type can report anything.
        Girl(reward.reward_type == UnlockType.GIRL ? reward.parameter : null);
        Photo(reward.reward_type == UnlockType.PHOTO ? reward.parameter : null);
        Item(reward.reward_type == UnlockType.ITEM ? reward.parameter : null);
        if (reward.reward_type is UnlockType.SOFT_CURRENCY or UnlockType.HARD_CURRENCY)
        {
            var currency = reward.reward_type == UnlockType.SOFT_CURRENCY ? ItemType.SoftCurrency : ItemType.HardCurrency;
            // An item that does not exist has no type and fails here too, so it needs no lookup
            // through Item.
            Require(
                Content.item.Find(reward.parameter)?.type == currency,
                $"a {currency} reward is shown by its item, which it must name");
        }
    }
}
