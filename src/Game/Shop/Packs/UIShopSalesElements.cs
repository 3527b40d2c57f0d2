/*
 * Lays out a wide offer with its picture on the left and title, contents, old price and price tag
 * on the right. A pack that only removes ads gets a sentence in place of item icons, and no struck
 * price.
 */
namespace Velmire.UI;

/// <summary>An offer that sells once: a bundle, an acquaintance, or the end of the interstitials.</summary>
public sealed class UIShopSalesElements : UIBaseShopElement
{
    private const float PictureSide = 380;

    public UIShopSalesElements(ShopPackInfo pack, Action<ShopPackInfo> buy, float width) : base(pack, buy)
    {
        // Matches a list of exactly one item; a bundle that holds the ad remover among other
        // things is shown as an ordinary bundle.
        var removesAds = pack.Items is [{ Type: ItemType.InterstitialAdsDisabler }];
        // What the picture and margins leave over: an offer 880 wide has 404 for its text.
        var textWidth = width - PictureSide - 96;
        this.Sized(width, 470).With(
            Kit.Plate(Theme.BrightCard),
            Kit.Framed(PictureSide, PictureSide,
                Kit.Plate(Theme.Slot), new Image(Theme.Rays).Fill(-120), Kit.Backdrop(pack.ShopImage)).Dock(Anchor.Left, 36, 6),
            Kit.Column(
                Kit.Text(TextStyle.Heading, TitleOf(pack)).Fitted(textWidth, 68),
                removesAds ? Kit.Text(TextStyle.Body, "shop_no_ads").Fitted(textWidth, 150) : Kit.Row(Contents(pack)),
                Struck(removesAds ? null : ShopPrices.Full(pack, Product)),
                PriceTag(340)).Spaced(12).Dock(Anchor.Right, -30, 6));
        // Discount is a fraction, so 0.3 reads "-30%".
        if (pack.Discount > 0)
            Add(Sticker($"-{pack.Discount * 100:0}%").Dock(Anchor.TopLeft, 14, -30));
    }

    /// <summary>
    /// The title belongs to the first promotion that lists this pack, active or not, with a general
    /// one when none does.
    /// </summary>
    private static string TitleOf(ShopPackInfo pack) =>
        Entry.Content.Promo.Find(promo => promo.Positions.Exists(position => position.OriginShopPack == pack.Id))?.TitleKey
        ?? "shop_starter_title";

    /// <summary>
    /// Yields the girl first, then coins and crystals; other item types get no icon.
    /// </summary>
    internal static IEnumerable<Node> Contents(ShopPackInfo pack)
    {
        if (pack.GirlId is { } girlId)
            yield return Kit.Icon($"girl_{girlId}_icon", UIShopItem.Side);
        foreach (var item in pack.Items.Where(item => item.Type is ItemType.SoftCurrency or ItemType.HardCurrency))
            yield return new UISaleShopItem(item.IconResourceId, item.Count);
    }
}
