/*
 * Offers more moves for a video or for crystals. The constructor builds the layout, and OnInit
 * fills in the price, the missing score and the state of the video offer. Both ways end in
 * OnConfirm, so the code that opened the popup has to read IsAdsConfirm to tell them apart.
 */
namespace Velmire;

public sealed class ExtraMovesInfo
{
    public ZoneData? ZoneData;
    public int scoreLeft;
    public int cost;
}

/// <summary>Only collects the decision; the board pays and hands out the moves.</summary>
public sealed class UIExtraMovesPopup : UIBasePopup<ExtraMovesInfo>
{
    private readonly LocalizedText descriptionText;
    private readonly UIMainButton adsButton;
    private readonly Node adsOffer;
    private readonly Amount cost;
    private readonly VideoWatcher video;

    public UIExtraMovesPopup()
    {
        video = Add(new VideoWatcher(OnVideoEnded));
        adsButton = Kit.StateButton(null, Tone.Gold).Named("watch")
            .Showing(new Amount().Show(StaticConsts.ADS_CURRENCY_RES_ID, Entry.Locale.Get("match_watch")));
        Add(Kit.Dialog("extra_moves_title", OnCancel,
            Kit.Paragraph().As(out descriptionText),
            Kit.Row(
                Offer("+1", "extra_moves_for_video", Theme.Card, adsButton).As(out adsOffer),
                Offer("+5", "extra_moves_for_crystals", Theme.BrightCard, Kit.PriceButton(out cost, OnConfirm))),
            Kit.Caption("extra_moves_can_miss")));
    }

    /// <summary>True when the moves were earned by a video instead of being bought.</summary>
    public bool IsAdsConfirm { get; private set; }

    protected override void OnInit()
    {
        cost.Show(CurrencyType.Hard, info.cost);
        descriptionText.text = Entry.Locale.Format("buy_extra_moves_description", info.scoreLeft);
        adsOffer.Active = Entry.Content.Consts.IsShowAds;
        // Given as a function and not as a fixed state, so that the Refresh after a video can ask
        // about the limit again.
        adsButton.SetStateRefreshUpdater(() => Entry.Ads.CanWatchAdsForExtraTurn ? ButtonState.ACTIVE : ButtonState.INACTIVE);
        adsButton.Initialize((state, _) =>
        {
            // The inactive button still takes taps, because a tap is what brings up the
            // explanation of the limit.
            if (state == ButtonState.ACTIVE)
                video.Show(AdsRewardType.turns);
            else
                Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_move_extra_limit"), 5);
        });
    }

    private void OnVideoEnded(bool success, AdsRewardType reward)
    {
        adsButton.Refresh();
        // Set before OnConfirm, since the answer is read once the popup is confirmed. After a
        // failed video it is false and the popup stays open, so a purchase made next counts as
        // paid.
        IsAdsConfirm = success;
        if (success)
            OnConfirm();
    }

    private static Node Offer(string moves, string captionKey, Sprite card, Node button)
    {
        // Without a selected girl a fixed world stands in, so that the icon's name can still be
        // put together.
        var world = Entry.Profile.MainData.SelectedGirl?.Game ?? GameType.Qx;
        return new Column(16).Padded(new Insets(24, 36)).On(card).With(
            Kit.Icon("match_dial" + StaticConsts.WorldSuffix(world), 220)
                .With(Kit.Text(TextStyle.Number).Scaled(1.2f).Set(label => label.text = moves)),
            Kit.Text(TextStyle.Strong, captionKey).Fitted(340, 104),
            button.Sized(348, Kit.ButtonHeight));
    }
}
