namespace Velmire.Data;

public sealed class GatchaRewardInfo
{
    public int Id;
    public GatchaRewardType Type;

    /// <summary>An item, girl, photo or outfit id, by the type.</summary>
    public int Parameter;
    public int Count;
    public ItemStaticData? Item;
    public bool IsTest;
}
