namespace Velmire.Data;

/// <summary>One affection goal of a girl.</summary>
public sealed class AffectionInfo
{
    public int Id;
    public AffectionType Type;
    public string Title = "";
    public string Description = "";
    public string Icon = "";
    public int MaxProgress;

    /// <summary>Item copies whose counts are the amounts paid.</summary>
    public List<ItemStaticData> Rewards = [];
    public int CurrentProgress;

    /// <summary>Names no state until the profile first lists the goal.</summary>
    public AffectionCompleteState CompleteState;
}
