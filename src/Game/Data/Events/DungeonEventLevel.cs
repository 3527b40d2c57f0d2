/*
 * Describes one level of a dungeon event: its place in the order, its goal, what unlocks it and
 * what it pays. DungeonEventInfo holds the levels, and each level holds its own conditions and
 * rewards in dictionaries that start empty rather than null.
 */
namespace Velmire.Data;

public sealed class DungeonEventLevel
{
    public int Id;
    public string Image = "";
    public DungeonEventZoneType Zone;
    public int GlobalOrder;
    public int ZoneOrder;

    /// <summary>The goal of the level's match.</summary>
    public int Score;
    public Dictionary<int, DungeonEventLevelUnlockCondition> UnlockConditions = [];
    public Dictionary<int, DungeonEventLevelReward> Rewards = [];
    public DungeonLevelState State;
}

public sealed class DungeonEventLevelUnlockCondition
{
    public int Id;
    public UnlockType Type;
    public int Parameter;
    public int Count;

    /// <summary>The player has paid this share of the price.</summary>
    public bool IsUnlocked;
}

/// <summary>
/// Shares UnlockType with the unlock conditions, so a change to that enum touches both prices and
/// rewards.
/// </summary>
public sealed class DungeonEventLevelReward
{
    public int Id;
    public UnlockType Type;
    public int Parameter;
    public int Count;
    public int Order;
}
