/*
 * Decides what the result card offers and carries it out. OnInit fills the card; a tap on the
 * video button starts a video, and OnVideoEnded grants its reward and confirms the card. When the
 * constants switch ads off, the button is hidden and the coins are doubled without a video.
 */
namespace Velmire.UI.Popups;

public sealed class Match3ResultPopupInfo
{
    public MatchGameMode Mode;
    public bool IsWin;
    public required CharacterStaticData Girl;
    public string newPhotoRes = "";
    /// <summary>
    /// Stays at -1, with an empty newPhotoRes, when the date brought no new photo.
    /// </summary>
    public int PhotoId = -1;
    public List<RewardItem> ZoneRewards = [];
}

/// <summary>How the date went. A video doubles the coins of a win, or gives back the energy of a loss.</summary>
public sealed partial class UIMatch3ResultPopup : UIBasePopup<Match3ResultPopupInfo>
{
    private const string Confetti = "win_confetti";
    private const float ExplanationSeconds = 5;

    private readonly VideoWatcher video;

    /// <summary>
    /// Closing counts as confirming, because TakeRewards, which announces the rewards and leads the
    /// player back, is the confirm callback.
    /// </summary>
    public override void Close() => OnConfirm();

    protected override void OnInit()
    {
        var showsAds = Entry.Content.Consts.IsShowAds;
        // Has to come before ShowOutcome, which draws the reward counts as they are at that
        // moment.
        if (!showsAds)
            DoubleCoins();

        ShowOutcome();
        adsButton.Active = showsAds;
        adsButton.Initialize((state, _) => OnAdsClick(state));
        // A win always enables the button, while a loss needs both a refill still allowed and a
        // video ready. OnAdsClick explains a disabled button by the same two conditions, the limit
        // first.
        var canWatch = info.IsWin || (Entry.Content.CannRefillAfterLose && Entry.Ads.IsReady(AdsToShowType.anyType));
        adsButton.SetState(canWatch ? ButtonState.ACTIVE : ButtonState.DISABLED);
        if (info.IsWin)
            Celebrate();
    }

    protected override void OnDestroyed() => Entry.VFX.RemoveEffectByResId(Confetti);

    private void OnAdsClick(ButtonState state)
    {
        if (state == ButtonState.ACTIVE)
        {
            video.Show(info.IsWin ? AdsRewardType.additionalCurrency : AdsRewardType.loseRefillEnergy);
            Entry.UI.Lock(false);
        }
        else if (!Entry.Content.CannRefillAfterLose)
        {
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_lose_refill_extra_limit"), ExplanationSeconds);
        }
        else if (!Entry.Ads.IsReady(AdsToShowType.anyType))
        {
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_is_not_ready"), ExplanationSeconds);
        }
    }

    private void OnVideoEnded(bool success, AdsRewardType reward)
    {
        if (!success)
            return;

        // Switched off before the reward is granted, so that the same card cannot start a second
        // video.
        adsButton.interactable = false;
        adsButton.SetState(ButtonState.DISABLED);
        switch (reward)
        {
            case AdsRewardType.additionalCurrency:
                DoubleCoins();
                break;
            case AdsRewardType.loseRefillEnergy:
                Entry.Server.AddEnergy(StaticConsts.MATCH_ENERGY_COST, OnEnergyReturned);
                break;
            default:
                Log.Info("Not correct AdsRewardType");
                // Leaves without confirming, so the card stays open and the player closes it.
                return;
        }

        OnConfirm();
    }

    /// <summary>The doubled coins are told once the card has closed, with the rest of the date's rewards.</summary>
    private void DoubleCoins()
    {
        if (info.ZoneRewards.Find(reward => reward.ItemId == DateRewards.CoinsItemId) is not { } coins)
            return;
        // Sent before the doubling, because the server is asked for the extra coins alone: for 50
        // won it gets 50, and the count then becomes 100.
        Entry.Server.AddAdditionalCurrencyForWinAndAds(coins.Count);
        coins.Count *= 2;
    }

    /// <summary>
    /// Static, as the card is confirmed without waiting for this answer and may be gone by then.
    /// </summary>
    private static void OnEnergyReturned()
    {
        Entry.Content.Update();
        Entry.Server.SendEvent(
            new AnalyticGetAdsRewardData { g_energy = StaticConsts.MATCH_ENERGY_COST, ads_reward_type = "energy" });
    }
}
