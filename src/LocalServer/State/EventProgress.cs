/*
 * Holds a player's progress in promos, events, girl loans and dungeons, and the rewards still to
 * be claimed. The one rule among this data is in DungeonProgress, which works out a level's state
 * from the levels won and the parts paid instead of storing it.
 */
namespace Velmire.LocalServer;

public sealed record PromoRun(DateTime Start, DateTime End)
{
    public bool PopupSeen { get; set; }

    /// <summary>Over for this player before its time; the next run starts afresh.</summary>
    public bool IsDropped { get; set; }
}

public sealed record EventRun(int Id, DateTime End)
{
    public bool PopupSeen { get; set; }
}

/// <summary>The state of a borrow-girl event.</summary>
public sealed record GirlLoan(SpecialEventStatus Status, DateTime? End);

public sealed class DungeonProgress
{
    public SpecialEventStatus Status { get; set; }
    public DateTime? End { get; set; }
    public int Failures { get; set; }
    public HashSet<int> WonLevels { get; init; } = [];
    public HashSet<LevelPart> PaidParts { get; init; } = [];

    internal DungeonLevelState StateOf(SRIStaticDataDungeonEvent dungeon, int levelId)
    {
        var level = Known(dungeon.levels, levelId, "dungeon level");
        if (WonLevels.Contains(levelId))
            return DungeonLevelState.Completed;

        // Levels with an equal global_order do not hold each other back: with orders 1, 1 and 2,
        // the third waits for both of the others.
        var earlier = dungeon.levels.Entries().Where(other => other.Value.global_order < level.global_order);
        if (earlier.Any(other => !WonLevels.Contains(other.Key)))
            return DungeonLevelState.NotAvaliable;

        // All is true for an empty sequence, so a level without conditions is unlocked as soon as
        // its turn comes.
        var isPaid = level.unlock_conditions.Entries().All(part => PaidParts.Contains(new LevelPart(levelId, part.Key)));
        return isPaid ? DungeonLevelState.Unlocked : DungeonLevelState.Locked;
    }
}

public sealed record Reward(RewardType Type, int Id, int Count);

public sealed record PendingReward(RewardReason Reason, List<Reward> Items);
