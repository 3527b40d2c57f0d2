/*
 * Numbers the states of events and dungeon levels, the dungeon's zones, and the kinds of unlock
 * condition and level reward.
 */
namespace Velmire.Protocol;

public enum SpecialEventStatus
{
    Hidden = 0,
    Ready = 1,
    InProgress = 2,
    Completed = 3,
    Failed = 4,
}

public enum DungeonEventZoneType
{
    None = 0,
    Envy = 1,
    Laziness = 2,
    Gluttony = 3,
    Greed = 4,
    Pride = 5,
    Lust = 6,
    Anger = 7,
    Final = 8,
}

public enum DungeonLevelState
{
    NotAvaliable = 0,
    Locked = 1,
    Unlocked = 2,
    Completed = 3,
}

/// <summary>
/// Agrees in its numbers with RewardType, and like it leaves 0 without a name.
/// </summary>
public enum UnlockType
{
    SOFT_CURRENCY = 1,
    HARD_CURRENCY = 2,
    ITEM = 3,
    GIRL = 4,
    PHOTO = 5,
}
