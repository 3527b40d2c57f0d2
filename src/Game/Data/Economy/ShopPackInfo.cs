namespace Velmire.Data;

public sealed class ShopPackInfo
{
    public int Id;
    public ShopPackType Type;
    public StockType StockType;
    public string ShopImage = "";

    /// <summary>Shown when the store has no price of its own.</summary>
    public string Price = "";
    public int IntPrice;

    // Fractions: 0.25 is a quarter.
    public float Discount;
    public float Profit;

    /// <summary>Item copies whose counts are the pack's amounts.</summary>
    public List<ItemStaticData> Items = [];
    public int? GirlId;

    /// <summary>The pack is on sale only while a promotion brings it.</summary>
    public bool IsPromo;
    public bool IsActive;
    public ShopPackPromoType PromoType;
    public int ShopPreviewOrder;

    /// <summary>What the store calls this pack.</summary>
    public string ProductId => $"pack_{Id}";
}
