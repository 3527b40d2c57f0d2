/*
 * Replaces the shop packs and fills each with copies of known items. Parse indexes Data.Items once
 * for all packs, so the items must be loaded first.
 */
namespace Velmire.Data;

internal sealed class ContentShopPacksParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content)
    {
        var items = Data.Items.IndexBy(item => item.Id);
        Data.ShopPacks = content.shop_pack.ReadRequired((_, pack) => ReadPack(pack, items));
    }

    private static ShopPackInfo ReadPack(SRIStaticDataShopPack pack, Dictionary<int, ItemStaticData> items)
    {
        // Percentages become fractions, so a discount of 25 is stored as 0.25. A promo pack starts
        // inactive.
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
            // The last position that names a girl wins.
            info.GirlId = position.girl_id ?? info.GirlId;
            // A position whose item is unknown adds nothing and raises no error.
            if (position.item_id is { } itemId && items.TryGetValue(itemId, out var item))
                info.Items.Add(item.Copy(position.id, position.count));
        }

        return info;
    }
}
