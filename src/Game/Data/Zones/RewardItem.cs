namespace Velmire.Data;

/// <summary>An item that a zone can drop.</summary>
public sealed class RewardItem
{
    public int ItemId;
    public int Count;
}
