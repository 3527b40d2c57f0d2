/*
 * Matches what the player does to the goals of running quests and counts the completed quests for
 * the badges. Init ties the recount to OnQuestsChanged and credits earlier play; after that,
 * UpdateQuestProgress finds the matching goals, Advance writes each step to the content and the
 * server, and the event brings the badges up to date.
 */
namespace Velmire;

/// <summary>Counts quest progress, hands out the rewards and keeps the quest badges. The quests live in the content.</summary>
public sealed partial class QuestManager : Node, IQuestManager
{
    private bool isInited;

    public event Action? OnQuestsChanged;

    public event Action<int?>? OnNewQuestTaken;

    /// <summary>
    /// A live query over the content, not a copy. Handlers of OnQuestsChanged run inside a loop
    /// over it, so they must not add or remove quests.
    /// </summary>
    private static IEnumerable<QuestInfo> Running =>
        Entry.Content.Quests.Where(quest => quest.CompleteState == QuestCompleteState.InProgress);

    public void Init()
    {
        // A second pass would subscribe the recount twice.
        if (isInited)
            return;

        isInited = true;
        OnQuestsChanged += CheckCompletedQuests;
        foreach (var quest in Running)
            ActualizeGoals(quest);
        CheckCompletedQuests();
    }

    public void UpdateQuestProgress(QuestGoalType type, int value, params object[]? parameters)
    {
        foreach (var quest in Running)
        {
            foreach (var goal in quest.Goals.Where(goal => goal.Type == type && CheckQuestGoal(goal, parameters)))
            {
                Advance(quest, goal, value);
                OnQuestsChanged?.Invoke();
            }
        }
    }

    public void CheckCompletedQuests()
    {
        // Null counts completed quests of every type, so a completed daily quest shows in NewQuest
        // and in NewDailyQuest.
        Recount(ActivityType.NewQuest, null);
        Recount(ActivityType.NewDailyQuest, QuestType.Daily);
        Recount(ActivityType.NewEventQuest, QuestType.Event);
        Recount(ActivityType.NewNormalQuest, QuestType.Normal);

        static void Recount(ActivityType badge, QuestType? type) =>
            Entry.Activity.ClearActivityItem(badge).SetActivityItem(badge, Entry.Content.Quests.Count(quest =>
                quest.CompleteState == QuestCompleteState.Complete && (type == null || quest.Type == type)));
    }

    /// <summary>
    /// A goal matches if the caller passes no parameters, if the goal names none, or if the first
    /// parameter equals the goal's as text: 12 matches "12". Further parameters are ignored.
    /// </summary>
    private static bool CheckQuestGoal(QuestGoalInfo goal, object[]? parameters) =>
        parameters is not [var first, ..] || string.IsNullOrEmpty(goal.Parameters) || first.ToString() == goal.Parameters;

    /// <summary>
    /// The value is a step to add, not a new total, and both sides must get the same one to stay in
    /// agreement.
    /// </summary>
    private static void Advance(QuestInfo quest, QuestGoalInfo goal, int value)
    {
        Entry.Content.UpdateQuestGoal(quest, goal, value);
        Entry.Server.UpdateQuestGoal(goal.Id, value);
    }
}
