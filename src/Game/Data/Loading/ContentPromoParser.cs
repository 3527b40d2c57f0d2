/*
 * Replaces the promotions, each with its pairs of origin and ghost shop packs. The pairs hold pack
 * ids only and are not checked against the loaded packs.
 */
namespace Velmire.Data;

internal sealed class ContentPromoParser(Content data) : ContentDataParser(data)
{
    /// <summary>Content without promotions leaves those of the last load in place.</summary>
    public override void Parse(SRIContent content)
    {
        // Only null ends the method here; an empty collection goes on to the read below.
        if (content.promo is null)
            return;

        // TimeToEnd starts at 0 and is not taken from the content.
        Data.Promo = content.promo.ReadRequired((_, promo) => new PromoInfo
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
}
