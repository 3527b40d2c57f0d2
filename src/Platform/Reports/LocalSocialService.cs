namespace Velmire.Platform;

/// <summary>
/// There is no social network on a desktop, so it answers at once: the sign-in waits for the link in quarter seconds,
/// and a pretended delay would cost every start one of them.
/// </summary>
public sealed class LocalSocialService(ReportFile reports) : ISocialService
{
    private const string Service = "social";

    /// <summary>Does not initialize.</summary>
    public bool Fails { get; set; }

    /// <summary>With null, the service never answers the question for the link.</summary>
    public AppLink? DeferredLink { get; set; } = new();

    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished)
    {
        IsInitialized = !Fails;
        finished();
    }

    public void ActivateApp() => reports.Write(Service, "activate_app");

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        reports.Write(Service, name, new { valueToSum, parameters });

    public void GetDeferredAppLink(Action<AppLink> callback)
    {
        if (DeferredLink is { } link)
            callback(link);
    }
}
