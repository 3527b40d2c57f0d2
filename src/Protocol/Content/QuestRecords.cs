/*
 * Describes quests, each with a map of goals and a map of rewards; the player's state for them is
 * kept apart in SRIProfileQuest.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataQuest
{
    public int id;
    public string? title;
    public QuestType type;
    public int priority;
    public QuestGroup group;
    public DateTime? end_time;
    public bool is_daily;
    public Dictionary<int, SRIStaticDataQuestGoal>? goals;
    public Dictionary<int, SRIStaticDataQuestReward>? rewards;
    public bool is_main;
}

public sealed class SRIStaticDataQuestGoal
{
    public int id;
    public int goal_value;
    public QuestGoalType type;
    public string? parameters;
    public float skip_cost;
}

public sealed class SRIStaticDataQuestReward
{
    public int id;
    public QuestRewardType type;
    public int count;
    /// <summary>
    /// A text key of its own beside the int parameter: the names differ by one letter, and each
    /// fills only its own field.
    /// </summary>
    public string? parameters;
    public int parameter;
}
