/*
 * Checks that items, power-ups, packs and promos have their texts and pictures and fit together.
 * Promos depend on packs: CheckPromo resolves the pack ids of its positions and judges the promo
 * by the types and is_promo flags of the packs found.
 */
namespace Velmire.Checker;

/// <summary>Items, packs and promotions.</summary>
internal sealed class ShopRules : RuleSet
{
    private static readonly ShopPackType[] CurrencyPacks = [ShopPackType.HardCurrency, ShopPackType.SoftCurrency];

    protected override void Check()
    {
        foreach (var (_, item) in Each("item", Content.item))
        {
            Texts(item.title);
            Resources(item.resource_name);
            // A power-up titled "boost" also needs the text "boost_tooltip_mod".
            if (item.type == ItemType.PowerUp)
                Texts(item.title + "_tooltip_mod");
        }

        foreach (var type in Enum.GetValues<PowerUpType>().Except([PowerUpType.None]))
            Require(Content.item.Records().Any(item => item.power_up_type == type), $"there is no item for the power-up {type}");

        foreach (var (_, pack) in Each("shop_pack", Content.shop_pack))
            CheckPack(pack);
        foreach (var (_, promo) in Each("promo", Content.promo))
            CheckPromo(promo);
    }

    private void CheckPack(SRIStaticDataShopPack pack)
    {
        Resources(pack.shop_image_id);
        // The two are compared only when Number gets a value from the price text; otherwise the
        // check passes.
        Require(Number(pack.price) is not { } price || price == pack.int_price, "its two prices differ");
        Require(pack.discount is >= 0 and < 100, "its discount must be below 100");
        foreach (var position in pack.positions.Records())
            Girl(position.girl_id);

        // Items that are not found stay in the list as null, which matches no currency.
        var holds = pack.positions.Records().Select(position => Item(position.item_id)?.type).ToList();
        // Every type except HardCurrency maps to soft currency, so a new pack type must hold that
        // unless it is exempted below, as StarterPack is.
        var currency = pack.type == ShopPackType.HardCurrency ? ItemType.HardCurrency : ItemType.SoftCurrency;
        Require(pack.type == ShopPackType.StarterPack || holds.Contains(currency), $"it holds no {currency}");
    }

    private void CheckPromo(SRIStaticDataPromo promo)
    {
        Texts(promo.title, promo.description);
        Resources(promo.image_url, promo.icon_url);
        foreach (var position in promo.promo_positions.Records())
            Known("pack", Content.shop_pack, position.ghost_shop_pack_id);

        // The list keeps an entry for each position even if its pack is not found, so Count tells
        // how many packs were named.
        var packs = promo.promo_positions.Records()
            .Select(position => Known("pack", Content.shop_pack, position.origin_shop_pack_id)).ToList();
        Require(promo.type is not (PromoType.NewPack or PromoType.GirlPack) || packs.Count > 0, "it has no pack to sell");
        // Both currencies are required, each from a pack with is_promo set; crystal packs alone do
        // not suffice.
        Require(
            promo.type is not (PromoType.Discount or PromoType.Multiplier)
                || CurrencyPacks.All(type => packs.Any(pack => pack?.type == type && pack.is_promo)),
            "it hides the ordinary packs, so it must bring coin and crystal packs of its own");
    }
}
