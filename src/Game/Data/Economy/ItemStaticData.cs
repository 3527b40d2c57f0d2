namespace Velmire.Data;

/// <summary>A kind of item, and the player's stock of it.</summary>
public sealed class ItemStaticData
{
    public int Id;
    public ItemType Type;
    public string TitleKey = "";
    public string IconResourceId = "";
    public CurrencyType CostCurrencyType;
    public int Cost;
    public PowerUpType PowerUpType;
    public PowerUpUsageType PowerUpUsage;
    public int Count;

    /// <summary>This item as a line of a pack or a reward, apart from the player's stock.</summary>
    internal ItemStaticData Copy(int id, int count) => new()
    {
        Id = id,
        Count = count,
        Type = Type,
        TitleKey = TitleKey,
        IconResourceId = IconResourceId,
        PowerUpType = PowerUpType,
        CostCurrencyType = CostCurrencyType,
        Cost = Cost,
    };
}
