namespace Velmire.Data;

public sealed class QuestGoalInfo
{
    public int Id;
    public QuestGoalType Type;

    /// <summary>What the goal counts, read by its type.</summary>
    public string Parameters = "";
    public int GoalValue;
    public float SkipCost;
    public int CurrentProgress;

    public override string ToString() => $"Quest goal {Id}:\ntype {Type}\nparams {Parameters}";
}
