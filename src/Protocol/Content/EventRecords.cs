/*
 * Holds the static content of events, daily rewards and gatcha rewards as plain field records that
 * WireJson can fill by field name. The dungeon event is a tree: the event holds levels, and each
 * level holds its unlock conditions and rewards. A map that the document leaves out stays null.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataEvent
{
    public int id;
    public string? title;
    public string? description;
    public string? image_url;
    public string? icon_url;
    public int order;
    public int priority;
    public int drop_item_id;
    public int interval;
}

/// <summary>
/// Carries no id of its own: the key in SRIContent.daily_rewards identifies it, and day is a
/// separate value.
/// </summary>
public sealed class SRIStaticDataDailyReward
{
    public int day;
    public int count;
    public int parameter;
    public DailyRewardType type;
}

public sealed class SRIStaticDataGatchaReward
{
    public int parameter;
    public GatchaRewardType type;
    public int weight;
    public bool is_unique;
    public bool is_surrogate;
    public bool is_test;
}

public sealed class SRIStaticDataBorrowGirlEvent
{
    public int id;
    public float fail_modifier;
    public string? title;
    public string? description;
    public int duration;
    public int girl_to_open_id;
    public List<int>? photos_ids;
}

/// <summary>
/// Has no id field, unlike SRIStaticDataBorrowGirlEvent, so code that passes it on alone must pass
/// its map key too.
/// </summary>
public sealed class SRIStaticDataDungeonEvent
{
    public int duration;
    public int start_game;
    public int start_day;
    public int start_hour;
    public string? title;
    public string? description;
    public string? image;
    public int zone_drop_item_id;
    public float fail_modifier;
    public Dictionary<int, SRIStaticDataDungeonEventLevel>? levels;
}

public sealed class SRIStaticDataDungeonEventLevel
{
    public string? image;
    public int global_order;
    public int zone_order;
    public int score;
    public DungeonEventZoneType zone;
    public Dictionary<int, SRIStaticDataDungeonEventLevelUnlockCondition>? unlock_conditions;
    public Dictionary<int, SRIStaticDataDungeonEventLevelReward>? rewards;
}

public sealed class SRIStaticDataDungeonEventLevelUnlockCondition
{
    public int count;
    public int parameter;
    /// <summary>
    /// UnlockType has no member for 0, so a condition without this key reads as a number that no
    /// name matches.
    /// </summary>
    public UnlockType type;
}

public sealed class SRIStaticDataDungeonEventLevelReward
{
    public int count;
    public int parameter;
    public UnlockType reward_type;
    public int order;
}
