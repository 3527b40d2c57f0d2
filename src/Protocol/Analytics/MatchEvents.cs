/*
 * Describes matches for analytics: start, completion, leaving, extra turns, items and the doubled
 * reward. The match_id field ties the records of one match together; a purchased item has none and
 * so cannot be traced to a match. These are plain field holders, and a counter that was not filled
 * in looks the same as a real zero.
 */
namespace Velmire.Protocol;

[EventName(AnalyticEventType.start_match)]
public sealed class AnalyticStartMatchData : BaseAnalyticEvent
{
    /// <summary>
    /// An int, where the content records use the GameType enum, so assigning one to the other needs
    /// a cast.
    /// </summary>
    public int game_type;
    public int girl_id;
    public int current_date_count;
    public int current_superdate_count;
    public int current_superdate_without_farm_count;
    public int date_level;
    public int zone_id;
    public string? match_id;
    public bool is_farm;
    public bool is_first;
    public int s_energy;
    public int world_id;
}

[EventName(AnalyticEventType.complete_match)]
public sealed class AnalyticCompleteMatchData : BaseAnalyticEvent
{
    public bool is_win;
    public int girl_id;
    public int game_type;
    public int current_date_count;
    /// <summary>
    /// Completion adds win counts and a date count without farm matches, which the start record
    /// lacks.
    /// </summary>
    public int current_win_date_count;
    public int current_win_date_without_farm_count;
    public int current_superdate_count;
    public int current_superdate_without_farm_count;
    public int current_date_without_farm_count;
    public int date_level;
    public int zone_id;
    public int g_soft;
    /// <summary>
    /// Ends in crystalls, while the dungeon completion request has s_extra_turns_crystals, so the
    /// two do not match by name.
    /// </summary>
    public int s_extra_turns_crystalls;
    public int item_id_reward;
    public int turn_left_count;
    public int score_count;
    public int goal_score;
    public int n_extra_turns;
    public string? match_id;
    public bool is_farm;
    public int turns_count;
    public bool is_first;
    /// <summary>
    /// Kept apart from is_win, so a match that was left can be told from one that was played and
    /// lost.
    /// </summary>
    public bool is_leave;
    public int world_id;
}

[EventName(AnalyticEventType.left_match)]
public sealed class AnalyticLeftMatchData : BaseAnalyticEvent
{
    public string? match_id;
    public int goal_score;
    public int score_count;
    public bool is_win;
    /// <summary>
    /// An int without an enum, so the compiler does not check which reasons are used.
    /// </summary>
    public int leave_reason;
    public bool is_farm;
    public int world_id;
}

[EventName(AnalyticEventType.purchase_extra_turns)]
public sealed class AnalyticPurchaseExtraTurnsData : BaseAnalyticEvent
{
    public int extra_turns_count;
    public int s_crystals;
    public int n_extra_turns;
    public string? match_id;
}

[EventName(AnalyticEventType.purchase_item)]
public sealed class AnalyticPurchaseItemData : BaseAnalyticEvent
{
    public int item_id;
    public int item_count;
    public int currency_type;
    public int s_soft;
    public int s_crystals;
}

[EventName(AnalyticEventType.use_item)]
public sealed class AnalyticUseItemData : BaseAnalyticEvent
{
    public string? match_id;
    public int item_id;
    public int item_count;
    public bool for_ads;
}

/// <summary>
/// The repeated word belongs to the enum member and has to be written exactly so.
/// </summary>
[EventName(AnalyticEventType.double_double_reward)]
public sealed class AnalyticDoubleRewardEvent : BaseAnalyticEvent
{
    public string? match_id;
    public int g_soft;
}

/// <summary>Has no name of its own: it is sent with a null type.</summary>
public sealed class AnalyticBaseDungeonEventEvent : BaseAnalyticEvent
{
    /// <summary>
    /// With a null type on the record, the title is the only field that tells one such event from
    /// another.
    /// </summary>
    public string? title;
}
