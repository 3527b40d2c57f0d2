namespace Velmire.Data;

/// <summary>The badge that a running promotion puts on a pack.</summary>
public enum ShopPackPromoType
{
    None = 0,
    Discount = 1,
    Multiple = 2,
}
