/*
 * Runs the life cycle of the rewarded video and decides whether an interstitial may be shown. Init
 * starts the platform's video service once, and OnInitialized then subscribes the handlers and
 * requests the first load. After that the cycle feeds itself: a video that closes or fails to
 * display leads to the next load, and a failed load is retried after a growing delay.
 * CanWatchInterstitial stands apart from this cycle and reads only the profile and the tutorial
 * state.
 */
namespace Velmire.Ads;

/// <summary>Keeps one rewarded video loaded, shows it, and grants what it is watched for.</summary>
public sealed partial class AdsManager : Node, IAdsManager
{
    private const int MostDoublings = 6;

    private readonly TurnsTimeData turnsTimeData = new();
    private int retryAttempt;
    private bool isInited;

    public event Action<bool, AdsRewardType>? onAdsShowed;

    public event Action? onAdsReady;

    public bool CanWatchAdsForExtraTurn => turnsTimeData.TurnsCount < TurnsTimeData.TurnsLimit;

    public bool IsVideoOnScreen { get; private set; }

    private static IRewardedVideo Video => Entry.Platform.Video;

    private static string AdUnitId => Entry.Platform.Settings.RewardedAdUnitId;

    public void Init()
    {
        // A second run would subscribe the handlers twice and so double each retry, report and
        // event.
        if (isInited)
            return;
        isInited = true;
        var settings = Entry.Platform.Settings;
        Video.Initialize(settings.AdsSdkKey, settings.AdsTestDevices, new HouseVideoPresenter(Entry.UI.transform), OnInitialized);
    }

    public void ResetAdsForTurn() => turnsTimeData.Reset();

    /// <summary>
    /// Both rewardedVideo and anyType are answered by the state of the rewarded video.
    /// </summary>
    public bool IsReady(AdsToShowType type) => type != AdsToShowType.interstitial && Video.IsReady(AdUnitId);

    public bool CanWatchInterstitial(AdsRewardType type)
    {
        var profile = Entry.Content.Profile;
        // Each of the three moments in a match has its own profile switch. Other types pass here
        // and depend on the general conditions below.
        var isAllowedHere = type switch
        {
            AdsRewardType.interstitial_before => profile.InterstitialStartGame,
            AdsRewardType.interstitial_half_turn => profile.InterstitialMiddleGame,
            AdsRewardType.interstitial_after => profile.InterstitialFinishGame,
            _ => true,
        };
        return isAllowedHere
            && Entry.Tutorial.IsTutorialFullComplete()
            && profile.InterstitialAds
            && profile.CurrentDateWithoutFarm >= profile.InterstitialStartDate
            && !profile.InterstitialIsDisabled
            && profile.AllowInterstitialAfterDatetime < profile.UtcNow;
    }

    private static void LoadRewardedAd() => Video.Load(AdUnitId);

    private static void Unlock() => Entry.UI.Lock(false);

    /// <summary>
    /// Serves both Hidden and DisplayFailed, so a video that could not be displayed also gives back
    /// the screen and is replaced.
    /// </summary>
    private void OnVideoGone()
    {
        IsVideoOnScreen = false;
        Unlock();
        LoadRewardedAd();
    }

    private static void ReportImpression(AdRevenue paid)
    {
        // An exception from reporting is logged here and does not travel back into the video
        // service that raised the event.
        try
        {
            Entry.Platform.Analytics.LogEvent("ad_impression",
                ("ad_platform", Entry.Platform.Settings.AdsPlatformName), ("ad_source", paid.NetworkName),
                ("ad_unit_name", paid.AdUnitId), ("ad_format", paid.AdFormat), ("value", paid.Revenue), ("currency", "USD"));
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    private void OnInitialized()
    {
        // The handlers are attached before the first load, so its result cannot be missed.
        Video.Loaded += OnLoaded;
        Video.LoadFailed += OnLoadFailed;
        Video.RevenuePaid += ReportImpression;
        // Only lifts the lock: the reward itself was granted by RewardForAds before the video
        // started.
        Video.RewardReceived += Unlock;
        Video.Hidden += OnVideoGone;
        Video.DisplayFailed += OnVideoGone;
        LoadRewardedAd();
    }

    private void OnLoaded()
    {
        retryAttempt = 0;
        onAdsReady?.Invoke();
    }

    /// <summary>
    /// The count goes up before the shift, so the delays run 2, 4, 8, 16, 32, 64 and then stay at
    /// 64. OnLoaded sets it back to 0.
    /// </summary>
    private void OnLoadFailed() => this.Delay(1 << Math.Min(++retryAttempt, MostDoublings), LoadRewardedAd);
}
