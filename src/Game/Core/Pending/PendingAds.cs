/*
 * Answers each readiness question with false and ignores requests, so callers see no ad on offer;
 * the empty event accessors keep no subscriber.
 */
namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingAds : Node, IAdsManager
{
    public event Action<bool, AdsRewardType>? onAdsShowed { add { } remove { } }

    public bool CanWatchAdsForExtraTurn => false;

    public void Init() { }

    public void ShowRewardedVideo(AdsRewardType type) { }

    public void ResetAdsForTurn() { }

    public bool IsReady(AdsToShowType type) => false;

    public bool CanWatchInterstitial(AdsRewardType type) => false;
}
