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

    /// <summary>The packs that a promotion puts on sale, without those that the shop does not know.</summary>
    public static IEnumerable<ShopPackInfo> Packs(this PromoInfo promo) =>
        promo.Positions.Select(position => Entry.Content.FindShopPack(position.OriginShopPack)).OfType<ShopPackInfo>();

    public static bool RemovesAds(this ShopPackInfo pack) =>
        pack.Items.Exists(item => item.Type == ItemType.InterstitialAdsDisabler);
}
