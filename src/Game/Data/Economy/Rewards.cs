namespace Velmire.Data;

/// <summary>A reward that the server has granted and the player has not been shown yet.</summary>
public sealed class Rewards
{
    public RewardReason reason;
    public List<RewardsItem> items = [];
}

public sealed class RewardsItem
{
    public RewardType RewardType;

    /// <summary>An item, girl or photo id, by the type.</summary>
    public int Parameter;
    public int Count;
    public bool IsAuto;
}
