/*
 * Sells energy by two routes that both end in OnConfirm: the price button calls it directly, while
 * the video button starts a rewarded video whose result comes back through the onAdsShowed event.
 * The constructor only builds the layout, and OnInit fills it from info. IsAdsConfirm is set
 * before OnConfirm runs, so the opener can already tell the routes apart when it is told.
 */
namespace Velmire;

/// <summary>Offers energy for a price or a video. The opener charges unless <see cref="IsAdsConfirm"/> is set.</summary>
public sealed class UIBuyEnergyPopup : UIBasePopup<BuyPopupInfo>
{
    private readonly LocalizedText title;
    private readonly LocalizedText descriptionText;
    private readonly Image picture;
    private readonly Amount price;
    private readonly UIMainButton adsButton;

    public UIBuyEnergyPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Spotlight(280, Kit.Icon(null, 250).As(out picture)),
            Kit.Paragraph().As(out descriptionText),
            Kit.Row(
                Kit.StateButton(null, Tone.Violet).Named("video").ShowingVideo().As(out adsButton),
                Kit.PriceButton(out price, OnConfirm))));
    }

    public bool IsAdsConfirm { get; private set; }

    protected override void OnInit()
    {
        title.SetLocalizationKey(info.TitleKey);
        descriptionText.SetLocalizationKey(info.DescriptionKey);
        var energy = info.Video == AdsRewardType.girlEnergy ? CurrencyType.GirlEnergy : CurrencyType.Energy;
        picture.Sprite = Kit.Sprite(Amount.IconOf(energy));
        price.Show(info.Currency == CurrencyType.Hard ? CurrencyType.Hard : CurrencyType.Soft, info.Cost);
        // Passed as a function rather than a value, so that a later Refresh can read the limit
        // again.
        adsButton.SetStateRefreshUpdater(() => Entry.Content.CanGetEnergyFromAds ? ButtonState.ACTIVE : ButtonState.INACTIVE);
        adsButton.Initialize(OnAdsButtonClick);
        Entry.Ads.onAdsShowed += OnAdsShowed;
    }

    /// <summary>
    /// Pairs with the subscription in OnInit; without it the event would hold on to the closed
    /// popup and call it for later videos.
    /// </summary>
    protected override void OnDestroyed() => Entry.Ads.onAdsShowed -= OnAdsShowed;

    private void OnAdsButtonClick(ButtonState state, IButton button)
    {
        if (state == ButtonState.ACTIVE)
            Entry.Ads.ShowRewardedVideo(info.Video);
        else
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_energy_extra_limit"), 5);
    }

    private void OnAdsShowed(bool success, AdsRewardType type)
    {
        // Comes before the check below because a video watched for another prompt may also change
        // CanGetEnergyFromAds.
        adsButton.Refresh();

        // The player's prompt and a girl's can be open together, and one video pays for only one of them.
        if (!success || type != info.Video)
            return;
        IsAdsConfirm = true;
        OnConfirm();
    }
}
