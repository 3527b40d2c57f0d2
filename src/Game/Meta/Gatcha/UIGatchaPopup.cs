/*
 * Decides how a roll is paid for and keeps the buttons, the balance and the countdown current.
 * OnUpdate compares the timer and the crystals with the values last shown and calls Refresh when
 * either differs. A single roll goes through a video, through Shortfall.Require or straight ahead,
 * and these paths meet in RollOnce; ten at once go through Shortfall.Require to Roll.
 */
namespace Velmire;

/// <summary>The prize box: one roll, free every few hours or for crystals, or ten at once.</summary>
public sealed partial class UIGatchaPopup : UIBasePopup
{
    private const int ShopWeight = 4;
    private const float TooltipSeconds = 3;

    private int shownSeconds;
    private int shownBalance;

    public override void Init(int weight, object? data, Action<UIBasePopup>? confirmCallback, Action<UIBasePopup>? cancelCallback,
        UIpopupType type, int? order)
    {
        base.Init(weight, data, confirmCallback, cancelCallback, type, order);
        Refresh();
        // Effects are spawned at SortingOrder + 1, so this keeps the prizes and the thanks button
        // above them.
        rewardsTransform.SortingOrder = thanksButton.SortingOrder = SortingOrder + 2;
        foreach (var group in Enum.GetValues<GatchaRewardType>())
        {
            // A kind that has no prizes, or only test ones, gets no icon.
            if (GatchaPrizes.Listed(group).Any())
                rewardsBotTransform.Add(new UIGatchaRewardGroupElement(group));
        }
    }

    public override void Remove()
    {
        // A popup removed in the middle of a roll would otherwise leave the interface locked.
        EndRoll();
        RemoveLighting();
        base.Remove();
    }

    protected override void OnEnabled()
    {
        // OnDisabled removes the lighting whether or not the panel is open, so it is restored only
        // for an open one.
        if (rewardsMainTransform.Active)
            SpawnLighting();
    }

    protected override void OnDisabled() => RemoveLighting();

    protected override void OnUpdate()
    {
        if (FreeRoll.SecondsLeft != shownSeconds || Entry.Profile.MainData.HardCurrency != shownBalance)
            Refresh();
    }

    private void Refresh()
    {
        shownSeconds = FreeRoll.SecondsLeft;
        shownBalance = Entry.Profile.MainData.HardCurrency;
        // The two flags leave one button for the single roll: video if free with ads, free if free
        // without ads, paid if not free.
        var (isFree, hasAds) = (shownSeconds == 0, Entry.Content.Consts.IsShowAds);
        oneTimeOpenAdsButton.Active = isFree && hasAds;
        oneTimeFreeButton.Active = isFree && !hasAds;
        oneTimePaidButton.Active = countdown.Active = !isFree;
        countdownText.text = Entry.Locale.Format("gatcha_free_in", Countdown.Compact(shownSeconds));
        balance.Show(CurrencyType.Hard, shownBalance);
    }

    private void OnOneTimeButtonClick()
    {
        if (!FreeRoll.IsReady)
            Shortfall.Require(CurrencyType.Hard, StaticConsts.ONE_TIME_GATCHA_ROLL_COST, RollOnce, ShopWeight);
        else if (!Entry.Content.Consts.IsShowAds)
            RollOnce();
        else if (Entry.Ads.IsReady(AdsToShowType.anyType))
            video.Show(AdsRewardType.gachaFreeRoll);
        else
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_is_not_ready"), TooltipSeconds);
    }

    private void OnTenTimesButtonClick() =>
        Shortfall.Require(CurrencyType.Hard, StaticConsts.TEN_TIME_GATCHA_ROLL_COST, () => Roll(10, isForce: true), ShopWeight);

    private void OnAdsShowed(bool success, AdsRewardType type)
    {
        if (success)
            RollOnce();
    }

    /// <summary>
    /// The timer is read when the roll starts, not at the tap. If it runs out during a purchase,
    /// isForce is false and the roll is requested as a free one.
    /// </summary>
    private void RollOnce() => Roll(1, isForce: !FreeRoll.IsReady);

    private static void onTextButtonClick() => Entry.Platform.Device.OpenAddress(Entry.Platform.Settings.VideoPageAddress);
}
