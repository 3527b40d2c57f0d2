/*
 * Describes what the shop offers: items, packs with their positions, promos with their pack links,
 * and cross promotion entries. Positions and promo items point at items, girls and packs by id, so
 * showing a pack or a promo means looking these up in the other maps of SRIContent.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataItem
{
    public int id;
    public string? title;
    public ItemType type;
    public string? resource_name;
    public int cost;
    public CurrencyType currency;
    /// <summary>
    /// A set of flags, so one number can name several: 5 is PowerUp250Points with PowerUp750Points.
    /// </summary>
    public PowerUpType power_up_type;
    /// <summary>
    /// Null and None are distinct values here; a check for None alone misses null.
    /// </summary>
    public PowerUpUsageType? power_up_usage_type;
}

public sealed class SRIStaticDataShopPack
{
    public int id;
    public ShopPackType type;
    public int discount;
    public StockType stock_type;
    public string? price;
    public int int_price;
    public int profit;
    public Dictionary<int, SRIStaticDataShopPackPosition>? positions;
    public bool is_promo;
    public string? shop_image_id;
}

public sealed class SRIStaticDataShopPackPosition
{
    public int id;
    /// <summary>
    /// This and girl_id are both nullable, so the type lets a position name either, both or
    /// neither, and readers must test for null.
    /// </summary>
    public int? item_id;
    public int? girl_id;
    public int count;
}

public sealed class SRIStaticDataPromo
{
    public int id;
    public string? title;
    public string? description;
    public string? image_url;
    public int shop_preview_order;
    public string? icon_url;
    public float value;
    public PromoType type;
    public int priority;
    public Dictionary<int, SRIStaticDataPromoItem>? promo_positions;
}

public sealed class SRIStaticDataPromoItem
{
    public int? origin_shop_pack_id;
    public int? ghost_shop_pack_id;
}

public sealed class SRIStaticDataCrosspromoData
{
    public int id;
    public ProjectType project_type;
    public string? game_resource_id;
    public string? android_project_link;
    public string? ios_project_link;
    public string? icon_resource_id;
    public int photo_id;
}
