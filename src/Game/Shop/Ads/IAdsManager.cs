namespace Velmire.Ads;

public interface IAdsManager
{
    /// <summary>Raised when a video was watched to its end, with what it was watched for.</summary>
    event Action<bool, AdsRewardType>? onAdsShowed;

    /// <summary>False once this match has had its video for extra turns.</summary>
    bool CanWatchAdsForExtraTurn { get; }

    void Init();

    void ShowRewardedVideo(AdsRewardType type);

    void ResetAdsForTurn();

    bool IsReady(AdsToShowType type);

    bool CanWatchInterstitial(AdsRewardType type);
}
