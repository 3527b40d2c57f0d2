/*
 * Holds the request bodies for dungeon event actions and for taking a reward, as plain data
 * without checks. The members are public fields, which System.Text.Json ignores unless told to
 * include them, so whatever serializes them must be set up for fields.
 */
namespace Velmire.Protocol;

public sealed class ServerStartDungeonEventRequestData
{
    public int event_id;
}

public sealed class ServerUnlockDungeonEventLevelPartRequestData
{
    public int event_id;
    public int level_id;
    public int part_id;
    public bool is_force;
}

public sealed class ServerStartDungeonEventGameRequestData
{
    public int event_id;
    public int level_id;
    public string? match_id;
}

public sealed class ServerCompleteDungeonEventGameRequestData
{
    public int event_id;
    public int level_id;
    public string? match_id;
    public bool is_win;
    public int score_count;
    public int goal_score;
    /// <summary>
    /// By the prefixes of the analytics records, s_ marks an amount spent and n_ a count.
    /// </summary>
    public int s_extra_turns_crystals;
    public int n_extra_turns;
    public int turn_left_count;
}

public sealed class ServerBuyDungeonEventExtraTurnsRequestData
{
    public int event_id;
    public int level_id;
    public int location_id;
    public int extra_turns_count;
    public int s_crystals;
    public int n_extra_turns;
    public string? match_id;
    public int power;
}

public sealed class ServerTakeRewardRequestData
{
    public int reward_id;
}
