namespace Velmire.Data;

public sealed class QuestRewardInfo
{
    public QuestRewardType Type;
    public int Count;
    public string Parameters = "";

    /// <summary>An item, girl or photo id, by the type.</summary>
    public int IntParameter;
}
