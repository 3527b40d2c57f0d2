/*
 * Counts a player's progress towards a quest's goals and derives the quest's state from those
 * counts whenever it is asked.
 */
namespace Velmire.LocalServer;

public sealed class QuestProgress
{
    public Dictionary<int, int> Goals { get; init; } = [];
    public bool IsTaken { get; set; }

    internal int Progress(int goalId) => Goals.GetValueOrDefault(goalId);

    internal QuestCompleteState StateOf(SRIStaticDataQuest quest)
    {
        if (IsTaken)
            return QuestCompleteState.CompleteAndTakeReward;

        // A goal with no count reads as 0, and a quest without goals is complete.
        var isDone = quest.goals.Records().All(goal => Progress(goal.id) >= goal.goal_value);
        return isDone ? QuestCompleteState.Complete : QuestCompleteState.InProgress;
    }
}
