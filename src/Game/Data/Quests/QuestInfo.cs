namespace Velmire.Data;

public sealed class QuestInfo
{
    public int Id;
    public string TitleKey = "";
    public QuestType Type;
    public QuestGroup Group;
    public int Priority;
    public int NextQuestId = -1;
    public bool IsDaily;
    public bool IsMain;
    public List<QuestGoalInfo> Goals = [];
    public List<QuestRewardInfo> Rewards = [];
    public QuestCompleteState CompleteState;

    /// <summary>Whether the player has it: offered, and its reward not yet taken.</summary>
    public bool IsListed => CompleteState is QuestCompleteState.InProgress or QuestCompleteState.Complete;

    public override string ToString() => Describe([]);

    // A chain of quests may loop, so it is cut at the first one met again.
    private string Describe(HashSet<QuestInfo> described)
    {
        if (!described.Add(this))
            return "";

        return $"Goal {TitleKey} ({Entry.Locale.Get(TitleKey)}):\n"
            + $"type {Type}\nstatus {CompleteState}\ngroup {Group}\n"
            + $"goals {string.Join(' ', Goals)}\n"
            + $"next quest {Entry.Content.FindQuest(NextQuestId)?.Describe(described)}";
    }
}
