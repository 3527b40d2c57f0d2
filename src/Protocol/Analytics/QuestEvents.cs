/*
 * Follows a quest for analytics from its appearance to being skipped or rewarded, and also records
 * tutorial steps, daily rewards and gacha rolls. The quest_id field links the three quest records.
 */
namespace Velmire.Protocol;

[EventName(AnalyticEventType.tutor_complete)]
public sealed class AnalyticTutorCompleteData : BaseAnalyticEvent
{
    public int tutorial_step;
}

[EventName(AnalyticEventType.new_quest)]
public sealed class AnalyticNewQuestData : BaseAnalyticEvent
{
    public int quest_id;
    public int n_group;
    /// <summary>
    /// Carries a b_ prefix, while the reward record has plain is_daily, so the two do not match by
    /// name.
    /// </summary>
    public bool b_is_daily;
}

[EventName(AnalyticEventType.take_quest_reward)]
public sealed class AnalyticTakeQuestRewardData : BaseAnalyticEvent
{
    public bool is_daily;
    public int g_crystals;
    public int g_soft;
    public int n_group;
    public int quest_id;
    public List<AnalyticTakeQuestRewardItemData>? rewards;
}

/// <summary>
/// An element of the rewards list and not an event: it has no event base or name and travels inside
/// its parent.
/// </summary>
public sealed class AnalyticTakeQuestRewardItemData
{
    public string? type;
    public int count;
    public string? parameters;
    public int int_parameter;
}

[EventName(AnalyticEventType.skip_quest)]
public sealed class AnalyticSkipQuestData : BaseAnalyticEvent
{
    public int quest_id;
    public int s_crystals;
}

[EventName(AnalyticEventType.take_daily_reward)]
public sealed class AnalyticTakeDailyRewardData : BaseAnalyticEvent
{
    public int count;
    public int day;
    public int g_crystals;
    public int g_soft;
    public int reward_id;
    public string? reward_type;
}

[EventName(AnalyticEventType.roll_gacha)]
public sealed class AnalyticRollGachaData : BaseAnalyticEvent
{
    public int times;
    public bool is_force;
    /// <summary>
    /// Uses the same element type as SRIRollGatcha, so changing that type alters the analytics
    /// record too.
    /// </summary>
    public List<SRIRollGatchaReward>? rewards;
    public int s_crystals;
}
