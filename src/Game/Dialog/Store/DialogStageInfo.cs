namespace Velmire.Dialog;

/// <summary>One step of a conversation.</summary>
public sealed class DialogStageInfo
{
    public int Id;

    /// <summary>The name by which a conversation can start at this stage.</summary>
    public string LocalizationKey = "";
    public StageType Type;
    public GameType Game;
    public List<string> Parameters = [];

    /// <summary>Ids of the stages that follow; only the first is ever taken.</summary>
    public List<int?> Childrens = [];
}
