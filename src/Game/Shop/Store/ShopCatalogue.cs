namespace Velmire.Shop;

/// <summary>What is on sale now, in the order in which it is shown.</summary>
public static class ShopCatalogue
{
    private const string Bought = "true";

    /// <summary>Whether this device has bought a pack that sells only once.</summary>
    public static bool IsBought(ShopPackInfo pack) => Entry.Storage.GetString(pack.ProductId) == Bought;

    public static List<ShopPackInfo> Sales() =>
    [
        .. Entry.Content.ShopPacks
            .Where(pack => pack is { Type: ShopPackType.StarterPack, IsActive: true } && !IsBought(pack))
            .OrderByDescending(pack => pack.ShopPreviewOrder)
            .ThenBy(ShopPrices.SortKey),
    ];

    /// <summary>The packs of one currency. While a promotion puts a badge on packs, only those that wear it are sold.</summary>
    public static List<ShopPackInfo> Packs(ShopPackType type)
    {
        return
        [
            .. Entry.Content.ShopPacks
                .Where(pack => pack.Type == type && pack.IsActive && PromoUtils.IsSold(pack.PromoType, Entry.Content.Promo))
                .OrderBy(ShopPrices.SortKey),
        ];
    }

    internal static void MarkBought(ShopPackInfo pack) => Entry.Storage.SetString(pack.ProductId, Bought);
}
