namespace Velmire.Platform;

public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over; <see cref="IsInitialized"/> tells how it went.</summary>
    void Initialize(Action finished);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null);

    /// <summary>The link that led to this install.</summary>
    void GetDeferredAppLink(Action<AppLink> callback);
}
