namespace Velmire;

public static class PromoUtils
{
    /// <summary>The badges that promotions of these types put on packs; just <c>None</c> when they put none.</summary>
    public static List<ShopPackPromoType> Convert(IEnumerable<PromoType> types)
    {
        var badges = types
            .Where(type => type is PromoType.Discount or PromoType.Multiplier)
            .Select(type => type == PromoType.Discount ? ShopPackPromoType.Discount : ShopPackPromoType.Multiple)
            .ToList();
        return badges.Count > 0 ? badges : [ShopPackPromoType.None];
    }
}
