/*
 * Builds the dungeon events, their levels, and the unlock conditions and rewards of each level.
 * Parse makes the event records and passes ReadLevel as the reader of the nested levels. Levels,
 * conditions and rewards are kept in dictionaries for lookup by id.
 */
namespace Velmire.Data;

/// <summary>Reads the dungeon's levels. When it runs is the profile's to say.</summary>
internal sealed class ContentDungeonEventsParser(Content data) : ContentDataParser(data)
{
    /// <summary>
    /// Ids are the keys of the content, so ToDictionary restores the same keys: the level under key
    /// 3 gets Id 3 and is found under 3 again.
    /// </summary>
    public override void Parse(SRIContent content) =>
        Data.DungeonEvents = content.dungeon_event.ReadRequired((key, dungeon) => new DungeonEventInfo
        {
            Id = key,
            Title = dungeon.title ?? "",
            Description = dungeon.description ?? "",
            Image = dungeon.image ?? "",
            ZoneDropItem = dungeon.zone_drop_item_id,
            FailModifier = dungeon.fail_modifier,
            Levels = dungeon.levels.ReadRequired(ReadLevel).ToDictionary(level => level.Id),
        });

    /// <summary>
    /// State is set here and not read from the level, so the content gives each level the same
    /// starting state.
    /// </summary>
    private static DungeonEventLevel ReadLevel(int id, SRIStaticDataDungeonEventLevel level) => new()
    {
        Id = id,
        Image = level.image ?? "",
        Zone = level.zone,
        GlobalOrder = level.global_order,
        ZoneOrder = level.zone_order,
        Score = level.score,
        State = DungeonLevelState.Unlocked,
        UnlockConditions = level.unlock_conditions.ReadRequired((key, condition) => new DungeonEventLevelUnlockCondition
        {
            Id = key,
            Type = condition.type,
            Parameter = condition.parameter,
            Count = condition.count,
        }).ToDictionary(condition => condition.Id),
        Rewards = level.rewards.ReadRequired((key, reward) => new DungeonEventLevelReward
        {
            Id = key,
            Type = reward.reward_type,
            Parameter = reward.parameter,
            Count = reward.count,
            Order = reward.order,
        }).ToDictionary(reward => reward.Id),
    };
}
