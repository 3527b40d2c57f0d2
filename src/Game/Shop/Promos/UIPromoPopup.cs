/*
 * Fills the dialog from the promotion in one of two forms: a bare no-ads offer with its price on
 * the button, or a description with a row for the pack. Both forms share the countdown and
 * progress bar, refreshed every second.
 */
namespace Velmire.UI;

/// <summary>Presents a promotion. What its button leads to is the opener's business.</summary>
public sealed partial class UIPromoPopup : UIBasePopup<PromoInfo>
{
    protected override void OnInit()
    {
        titleText.SetLocalizationKey(info.TitleKey);
        promoImage.Sprite = Kit.Sprite(info.ImageURL);

        // A pack that removes ads but holds two or more items is presented as an ordinary offer,
        // so its contents are shown.
        var isAdsRemovePromo = info.Packs().Any(pack => pack.RemovesAds() && pack.Items.Count <= 1);
        (basePromoPanel.Active, removeAdsPanel.Active) = (!isAdsRemovePromo, isAdsRemovePromo);
        if (isAdsRemovePromo)
            buyButton.Text!.text = PriceOf(Entry.Content.ShopPacks.First(PromoUtils.RemovesAds));
        else
            ShowOffer();

        ShowTime();
        Countdown.EverySecond(this, ShowTime);
    }

    private static string PriceOf(ShopPackInfo pack) => ShopPrices.Current(pack, Entry.Shop.GetProduct(pack.ProductId));

    private void ShowOffer()
    {
        var sellsNothing = info.Type is PromoType.SoftHalfSpending or PromoType.HardHalfSpending or PromoType.EnergyRecoverySpeed;
        buyButton.Text!.SetLocalizationKey(sellsNothing ? "view_button" : "purchase");
        descriptionText.SetLocalizationKey(info.DescriptionKey);
        // Discount and Multiplier promotions show the description alone, as does one without
        // packs; otherwise the last pack is shown.
        if (info.Type is not (PromoType.Discount or PromoType.Multiplier) && info.Packs().LastOrDefault() is { } pack)
            ShowPack(pack);
    }

    private void ShowPack(ShopPackInfo pack)
    {
        discount.Active = pack.Discount > 0;
        // Negated so the sticker reads as a reduction: 0.5 gives "-50%".
        discount.Init(-pack.Discount);

        // At a discount of 0.5, a price of 4.99 gives 4.99 * 100 / 50 = 9.98, struck out as 10.
        var fullPrice = pack.Discount > 0 ? ShopPrices.Full(pack, Entry.Shop.GetProduct(pack.ProductId)) : null;
        basePromoPanel.Add(Kit.Row(UIShopSalesElements.Contents(pack)).With(
            Kit.Gap(8),
            new Column(0).With(
                UIBaseShopElement.Struck(fullPrice),
                Kit.Text(TextStyle.Heading).Set(label => label.text = PriceOf(pack)))));
    }

    private void ShowTime()
    {
        timer.text = Countdown.Short(info.TimeToEnd);
        _progressBar.SetProgress(Countdown.Elapsed(info.StartTime, info.EndTime, info.TimeToEnd));
    }
}
