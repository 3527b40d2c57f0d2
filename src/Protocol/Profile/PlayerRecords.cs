/*
 * Holds further parts of a player's progress: zones, tutorial, skills, quests, messages, photos,
 * items, promos and rewards. SRIProfile keeps each of these kinds in a map of its own. Records
 * such as quests, photos and items name their static content by id, so titles, costs and goal
 * values must be looked up there.
 */
namespace Velmire.Protocol;

public sealed class SRIProfileZone
{
    public int zone_id;
    public bool is_available;
    public DateTime last_update_time;
}

public sealed class SRIProfileTutorialStep
{
    public int tutorial_step;
    public bool is_complete;
}

public sealed class SRIProfileSkillUpgrade
{
    public int skill_id;
    public int current_skill_level;
}

public sealed class SRIProfileQuest
{
    public int quest_id;
    public QuestCompleteState complete_state;
    public Dictionary<int, SRIProfileQuestGoal>? goals;
}

public sealed class SRIProfileQuestGoal
{
    public int quest_goal_id;
    public int current_progress;
}

public sealed class SRIProfileMessage
{
    public int message_id;
    public int getting_order;
}

public sealed class SRIProfilePhoto
{
    public int photo_id;
    public int getting_order;
    public bool is_favourite;
}

public sealed class SRIProfileItem
{
    public int item_id;
    public int count;
}

public sealed class SRIProfilePromo
{
    public int promo_id;
    public int time_to_end;
    /// <summary>
    /// The promo's dates are text, so UtcDateTimeConverter doesn't touch them and they pass through
    /// as written.
    /// </summary>
    public string? start_datetime;
    public string? end_datetime;
    public bool allow_popup;
}

public sealed class SRIProfileReward
{
    public List<SRIRewardItem>? items;
    public RewardReason reason;
}

public sealed class SRIRewardItem
{
    public int parameter;
    public int count;
    public RewardType reward_type;
}
