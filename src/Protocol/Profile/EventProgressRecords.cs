/*
 * Holds a player's progress in the dungeon and borrow girl events, kept apart from the event
 * descriptions in the static content. The dungeon event nests like its description: a map of
 * levels, then the conditions of each level.
 */
namespace Velmire.Protocol;

public sealed class SRIProfileDungeonEvent
{
    public int id;
    public Dictionary<int, SRIProfileDungeonEventLevel>? levels;
    public SpecialEventStatus status;
    public float end_time;
    public int fail_count;
}

public sealed class SRIProfileDungeonEventLevel
{
    public int id;
    public Dictionary<int, SRIProfileDungeonEventLevelOpenCondition>? conditions;
    public DungeonLevelState status;
}

public sealed class SRIProfileDungeonEventLevelOpenCondition
{
    public int id;
    /// <summary>
    /// The only state kept for a condition; its type and count are in
    /// SRIStaticDataDungeonEventLevelUnlockCondition.
    /// </summary>
    public bool paid;
}

public sealed class SRIProfileBorrowGirlEvent
{
    public int id;
    public SpecialEventStatus status;
    public float end_time;
}
