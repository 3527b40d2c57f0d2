namespace Velmire.Ads;

public interface IAdsManager
{
    /// <summary>Raised when a video starts, with what it is watched for: the moment to grant the reward.</summary>
    event Action<bool, AdsRewardType>? onAdsShowed;

    /// <summary>Raised when the next video has been loaded.</summary>
    event Action? onAdsReady;

    /// <summary>False once this match has had its video for extra turns.</summary>
    bool CanWatchAdsForExtraTurn { get; }

    /// <summary>True from the reward until the video is gone, so that a screen can hold back its celebration.</summary>
    bool IsVideoOnScreen { get; }

    void Init();

    void ShowRewardedVideo(AdsRewardType type);

    void ResetAdsForTurn();

    bool IsReady(AdsToShowType type);

    bool CanWatchInterstitial(AdsRewardType type);
}
