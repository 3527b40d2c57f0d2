namespace Velmire.Platform;

/// <summary>The rewarded-video service. No event is raised inside the call that caused it.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Displayed;

    event Action? DisplayFailed;

    event Action<AdRevenue>? RevenuePaid;

    /// <summary>The video was watched to its end. It is not raised for one that was closed early.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Initialize(string sdkKey, IReadOnlyList<string> testDevices, IVideoPresenter presenter, Action initialized);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
