/*
 * Plays a rewarded video and grants what it is watched for before playback begins.
 * ShowRewardedVideo ends with a tooltip when no video is loaded; otherwise it reports the start,
 * runs RewardForAds, and only then locks the UI and starts the video. RewardForAds grants turns,
 * energy and resources itself and tells subscribers about each type through onAdsShowed. The lock
 * and IsVideoOnScreen are released later, by the video handlers that OnInitialized subscribes.
 */
namespace Velmire.Ads;

public sealed partial class AdsManager
{
    public void ShowRewardedVideo(AdsRewardType type)
    {
        if (!IsReady(AdsToShowType.rewardedVideo))
        {
            Log.Info("The rewarded ad is not ready");
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_is_not_ready"), 5);
            return;
        }

        var placement = AdsPlacement.Of(type, Entry.Content.Profile.abGroupData.IsGeneral);
        Entry.Server.SendEvent(new AnalyticShowAdsData { placement = placement });
        Entry.Platform.Analytics.LogEvent("rewarded_video_started", ("placement", placement));

        // Set before RewardForAds, because subscribers of onAdsShowed run inside that call and may
        // read it to hold back a celebration. OnVideoGone clears it.
        IsVideoOnScreen = true;

        // The reward comes first, so a video that breaks off never costs the player anything.
        RewardForAds(type, placement);
        Entry.UI.Lock(true);
        Video.Show(AdUnitId);
    }

    private static void OnEnergyAdded()
    {
        Entry.Profile.MainData.InvokeDataChanged();
        Entry.Log(LogErrorType.Info, "Add energy ads. Send API to server: AddEnergy(1)");
    }

    private static void ShowPrize(ServerActionResponse<SRIGetVideoReward> answer)
    {
        var prize = answer.items?[0].response?.reward;
        // A null prize matches neither currency, so a missing reward leaves here too, without a
        // tooltip.
        if (prize?.reward_type is not (VideoRewardType.SoftCurrency or VideoRewardType.HardCurrency))
            return;
        var currency = prize.reward_type == VideoRewardType.HardCurrency ? CurrencyType.Hard : CurrencyType.Soft;
        Entry.Tooltips.ShowIncomeTooltip(prize.count.ToString(), Kit.Sprite(Amount.IconOf(currency)), 3);
    }

    private void RewardForAds(AdsRewardType type, string placement)
    {
        // Only additionalCurrency is reported with the stored match id; the other types send an
        // empty one.
        var matchId = type == AdsRewardType.additionalCurrency ? Entry.Storage.GetString(StorageKeys.CurrentMatchId) : "";
        Entry.Server.SendEvent(new AnalyticFinishAdsData { placement = placement, match_id = matchId });
        Entry.Platform.Analytics.LogEvent("rewarded_video_watched", ("placement", placement));
        Entry.Quests.UpdateQuestProgress(QuestGoalType.WatchVideo, 1);

        // Every other reward is granted by the screen that asked for the video.
        switch (type)
        {
            case AdsRewardType.turns:
                turnsTimeData.TryIncrease();
                Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("ads_button_title"), 2);
                break;
            case AdsRewardType.energy:
                Entry.Server.AddEnergy(1, OnEnergyAdded);
                break;
            case AdsRewardType.resources:
                Entry.Server.GetVideoReward(VideoRewardGroup.MainMenuReward, ShowPrize);
                break;
        }
        // Raised after the switch, so for turns a subscriber already sees CanWatchAdsForExtraTurn
        // as false.
        onAdsShowed?.Invoke(true, type);
    }
}
