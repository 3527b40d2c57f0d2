/*
 * Builds the dungeon events with their levels, unlock conditions and rewards, and the borrow-girl
 * events indexed by id. The nested ReadRequired calls each put their list name and key before the
 * message of a fault, so an error deep in a level names the whole way to it. Levels begin as
 * Unlocked and borrow-girl events as InProgress, until a merged profile writes its own status over
 * them.
 */
namespace Velmire.Data;

/// <summary>Reads the dungeon and the borrow-girl events. When they run is the profile's to say.</summary>
internal static class SpecialEventContentParser
{
    /// <summary>
    /// Ids of events, levels, conditions and rewards are the table keys. Keys are unique within a
    /// table, so the ToDictionary calls cannot meet a duplicate.
    /// </summary>
    public static void ParseDungeonEvents(Content data, SRIContent content) =>
        data.DungeonEvents = content.dungeon_event.ReadRequired((key, dungeon) => new DungeonEventInfo
        {
            Id = key,
            Title = dungeon.title ?? "",
            Description = dungeon.description ?? "",
            Image = dungeon.image ?? "",
            ZoneDropItem = dungeon.zone_drop_item_id,
            FailModifier = dungeon.fail_modifier,
            Levels = dungeon.levels.ReadRequired(ReadLevel).ToDictionary(level => level.Id),
        });

    /// <summary>Content without such events leaves those of the last load in place.</summary>
    public static void ParseBorrowGirlEvents(Content data, SRIContent content)
    {
        if (content.borrow_girl_event is not { Count: > 0 })
            return;

        var events = new Dictionary<int, BorrowGirlEventInfo>();
        foreach (var (key, info) in content.borrow_girl_event.ReadRequired((key, info) => (key, ReadBorrowGirlEvent(info))))
        {
            // The table key is checked first, then the record is stored under its own id. With
            // keys 1 and 3 that both carry id 7, the first is stored as 7 and the second throws.
            // An entry whose key is already in use as an id is passed over.
            if (!events.ContainsKey(key) && !events.TryAdd(info.Id, info))
                throw new ContentException($"borrow_girl_event {key}: id {info.Id} is used twice");
        }

        // Assigned only after the loop, so a fault in any entry leaves the earlier events
        // untouched.
        data.BorrowGirlEvent = events;
    }

    private static BorrowGirlEventInfo ReadBorrowGirlEvent(SRIStaticDataBorrowGirlEvent info) => new()
    {
        Id = info.id,
        Title = info.title ?? "",
        Description = info.description ?? "",
        GirlToOpen = info.girl_to_open_id,
        FailModifier = info.fail_modifier,
        Photos = info.photos_ids ?? [],
        Status = SpecialEventStatus.InProgress,
    };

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
