namespace Velmire.Data;

public sealed class PromoInfo : TimedOffer
{
    public PromoType Type;

    /// <summary>The discount, multiplier or other amount, by the type.</summary>
    public float Value;
    public int ShopPreviewOrder;
    public List<PromoPosition> Positions = [];
    public bool Allow_Popup;
    public DateTime StartTime;
    public DateTime EndTime;
}

/// <summary>While its promotion runs, the origin pack is on sale and the ghost pack is hidden.</summary>
public sealed class PromoPosition
{
    public int? OriginShopPack;
    public int? GhostShopPack;
}
