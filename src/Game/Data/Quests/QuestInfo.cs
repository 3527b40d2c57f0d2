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
}
