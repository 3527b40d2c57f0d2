/*
 * Takes quest updates and reward requests without storing anything, and its events drop their
 * subscribers, so no progress or new quest is ever announced.
 */
namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingQuests : Node, IQuestManager
{
    public event Action? OnQuestsChanged { add { } remove { } }

    public event Action<int?>? OnNewQuestTaken { add { } remove { } }

    public void Init() { }

    public void UpdateQuestProgress(QuestGoalType type, int value, params object[] parameters) { }

    public void TakeQuestReward(int questId, bool isForce) { }

    public void CheckCompletedQuests() { }
}
