namespace Velmire;

public static class PromoUtils
{
    /// <summary>
    /// Whether a pack that wears this badge is sold while these promotions run: while the active ones put badges on packs,
    /// only packs that wear one of them are; otherwise only packs without a badge.
    /// </summary>
    /// <remarks>
    /// Loops rather than queries: code over these value types would be compiled on the frame that opens the shop.
    /// </remarks>
    public static bool IsSold(ShopPackPromoType badge, IEnumerable<PromoInfo> promos)
    {
        var (discount, multiple) = (false, false);
        foreach (var promo in promos)
        {
            if (!promo.IsActive)
                continue;
            discount |= promo.Type == PromoType.Discount;
            multiple |= promo.Type == PromoType.Multiplier;
        }
        return badge switch
        {
            ShopPackPromoType.Discount => discount,
            ShopPackPromoType.Multiple => multiple,
            ShopPackPromoType.None => !discount && !multiple,
            _ => false,
        };
    }

    /// <summary>The packs that a promotion puts on sale, without those that the shop does not know.</summary>
    public static IEnumerable<ShopPackInfo> Packs(this PromoInfo promo) =>
        promo.Positions.Select(position => Entry.Content.FindShopPack(position.OriginShopPack)).OfType<ShopPackInfo>();

    public static bool RemovesAds(this ShopPackInfo pack) =>
        pack.Items.Exists(item => item.Type == ItemType.InterstitialAdsDisabler);
}
