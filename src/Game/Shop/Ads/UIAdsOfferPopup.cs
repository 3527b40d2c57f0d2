/*
 * Offers a rewarded video next to an alternative, for either a doubled calendar reward or a refill
 * of a girl's energy. OnInit picks the layout from info.Type, and both layouts send their buttons
 * through Answer, which passes the choice to info.callback and then closes the popup. Nothing is
 * paid, granted or played here.
 */
namespace Velmire;

/// <summary>Lets the player choose between a video and doing without one. The opener acts on the choice.</summary>
public sealed class UIAdsOfferPopup : UIBasePopup<AdsOfferPopupInfo>
{
    private const int CalendarGirlId = 4;
    /// <summary>
    /// Appears only in the button's label; the charge is left to whoever handles the callback.
    /// </summary>
    private const int GirlEnergyPrice = 100;

    private readonly DialogFrame frame;
    private readonly CharacterSpawner spawner;
    private readonly LocalizedText description;

    public UIAdsOfferPopup()
    {
        // The dialog's own close button goes straight to OnCancel, so the callback hears nothing
        // in that case.
        frame = Add(Kit.Dialog("attention_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 560, Kit.Backdrop("zone_0_back"), new CharacterSpawner().At(0, -540).As(out spawner)),
            Kit.Paragraph("error_title").As(out description)));
    }

    protected override void OnInit()
    {
        frame.Title.SetLocalizationKey("attention_title");
        if (info.Type == AdsOfferPopupType.CalendarReward)
            OfferDoubleReward();
        else if (info.Type == AdsOfferPopupType.RefillGirlEnergy)
            OfferGirlEnergy();
    }

    /// <summary>
    /// The amount follows the translated text, and the whole is put in capitals: "Pay" with 100
    /// becomes "PAY 100".
    /// </summary>
    private static string Label(string key, int amount) => $"{Entry.Locale.Get(key)} {amount}".ToUpperInvariant();

    private static Column Choice(SimpleButton button, int energy) => Kit.Column(
        new Amount(TextStyle.Strong).Show("girl_energy_icon", Label("ads_offer_popup_girl_energy_buttons_take", energy)), button);

    private void OfferDoubleReward()
    {
        description.SetLocalizationKey("ads_offer_popup_calendar_description");
        // If the girl is not found, the offer still works, just without a character in the frame.
        if (Entry.Content.FindGirl(CalendarGirlId) is { } girl)
            spawner.Present(girl, OutfitType.Standart);
        // False here means taking the plain reward without a video; no price is involved.
        frame.Body.Add(Kit.Row(Kit.Secondary("ads_offer_popup_calendar_take", () => Answer(false)).Named("pay"), VideoButton()));
    }

    private void OfferGirlEnergy()
    {
        description.SetLocalizationKey("ads_offer_popup_girl_energy_description");
        if (info.SelectedGirl is { } girl)
            spawner.Present(girl);
        else
            Log.Info("UIAdsOfferPopup - SetUpPanel - info.SelectedGirl is null");

        var payButton = Kit.PriceButton(out var price, () => Answer(false));
        price.Show("icon_soft", Label("ads_offer_popup_girl_energy_pay_button_giive", GirlEnergyPrice));
        // The video is labelled with 1 energy, the payment with the MaxEnergy of the first girl.
        // When IsShowAds is off, the video choice is hidden and only the payment remains.
        frame.Body.Add(Kit.Row(
            Choice(VideoButton(), 1).Set(choice => choice.Active = Entry.Content.Consts.IsShowAds),
            Choice(payButton, Entry.Content.Girls[0].MaxEnergy)));
    }

    private SimpleButton VideoButton() =>
        Kit.Primary(null, () => Answer(true)).Named("video").ShowingVideo();

    /// <summary>
    /// True stands for the video, false for the other button. The callback runs first, while the
    /// popup has not yet been closed.
    /// </summary>
    private void Answer(bool choseVideo)
    {
        if (info.callback == null)
            return;
        info.callback(choseVideo);
        OnCancel();
    }
}
