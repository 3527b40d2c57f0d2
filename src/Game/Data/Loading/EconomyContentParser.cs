/*
 * Fills the items, shop packs and promotions of the database that the caller passes in; the class
 * itself keeps no state. ParseItems has to run before ParseShopPacks, which resolves pack
 * positions against data.Items through ReadPack. ParsePromotions stores pack ids without looking
 * them up, so it does not depend on that order.
 */
namespace Velmire.Data;

/// <summary>Reads what can be owned and bought: items, shop packs and the promotions on them.</summary>
internal static class EconomyContentParser
{
    /// <summary>
    /// The usage type falls back to All when the content gives none.
    /// </summary>
    public static void ParseItems(Content data, SRIContent content) =>
        data.Items = content.item.ReadRequired((_, item) => new ItemStaticData
        {
            Id = item.id,
            Type = item.type,
            TitleKey = item.title ?? "",
            IconResourceId = item.resource_name ?? "",
            CostCurrencyType = item.currency,
            Cost = item.cost,
            PowerUpType = item.power_up_type,
            PowerUpUsage = item.power_up_usage_type ?? PowerUpUsageType.All,
        });

    /// <summary>
    /// The index is built once and shared by all packs, which saves a search through the items for
    /// each position.
    /// </summary>
    public static void ParseShopPacks(Content data, SRIContent content)
    {
        var items = data.Items.IndexBy(item => item.Id);
        data.ShopPacks = content.shop_pack.ReadRequired((_, pack) => ReadPack(pack, items));
    }

    /// <summary>Content without promotions leaves those of the last load in place.</summary>
    public static void ParsePromotions(Content data, SRIContent content)
    {
        // Null is the only case that keeps the old promotions.
        if (content.promo is null)
            return;

        data.Promo = content.promo.ReadRequired((_, promo) => new PromoInfo
        {
            Id = promo.id,
            Type = promo.type,
            TitleKey = promo.title ?? "",
            DescriptionKey = promo.description ?? "",
            IconURL = promo.icon_url ?? "",
            ImageURL = promo.image_url ?? "",
            ShopPreviewOrder = promo.shop_preview_order,
            Value = promo.value,
            Priority = promo.priority,
            TimeToEnd = 0,
            Positions = promo.promo_positions.ReadOptional((_, position) => new PromoPosition
            {
                OriginShopPack = position.origin_shop_pack_id,
                GhostShopPack = position.ghost_shop_pack_id,
            }),
        });
    }

    /// <summary>
    /// Builds the pack from its own fields first, then adds what its positions contribute.
    /// </summary>
    private static ShopPackInfo ReadPack(SRIStaticDataShopPack pack, Dictionary<int, ItemStaticData> items)
    {
        // Dividing by 100f keeps the fraction: a profit of 150 becomes 1.5, where an integer
        // division would give 1.
        var info = new ShopPackInfo
        {
            Id = pack.id,
            Type = pack.type,
            StockType = pack.stock_type,
            ShopImage = pack.shop_image_id ?? "",
            Price = pack.price ?? "",
            IntPrice = pack.int_price,
            Discount = pack.discount / 100f,
            Profit = pack.profit / 100f,
            IsPromo = pack.is_promo,
            IsActive = !pack.is_promo,
        };
        foreach (var position in pack.positions.ReadRequired((_, position) => position))
        {
            // A position without a girl keeps the one found so far, so of several named girls the
            // last stays.
            info.GirlId = position.girl_id ?? info.GirlId;
            // Positions with no item id, or with one missing from the index, are passed over.
            if (position.item_id is { } itemId && items.TryGetValue(itemId, out var item))
                info.Items.Add(item.Copy(position.id, position.count));
        }

        return info;
    }
}
