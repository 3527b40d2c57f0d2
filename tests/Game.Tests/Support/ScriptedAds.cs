using System.Reflection;

namespace Velmire.Game.Tests;

/// <summary>Takes the place of the running game's ads, so that a scenario decides when and how a video ends.</summary>
internal sealed class ScriptedAds : IAdsManager
{
    private AdsRewardType asked;

    public ScriptedAds() =>
        typeof(Entry).GetField("ads", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Entry.Instance, this);

    public event Action<bool, AdsRewardType>? onAdsShowed;

    public event Action? onAdsReady { add { } remove { } }

    public int Listeners => onAdsShowed?.GetInvocationList().Length ?? 0;

    public bool CanWatchAdsForExtraTurn => true;

    public bool IsVideoOnScreen => false;

    public void End(bool success) => onAdsShowed?.Invoke(success, asked);

    public void ShowRewardedVideo(AdsRewardType type) => asked = type;

    public bool IsReady(AdsToShowType type) => true;

    public bool CanWatchInterstitial(AdsRewardType type) => false;

    public void Init() { }

    public void ResetAdsForTurn() { }
}
