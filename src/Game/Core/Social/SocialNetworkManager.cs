/*
 * Starts the social service on demand, passes events to it and turns a deferred link into a
 * referral text. Init, GetSocialReferrer and each return from pause go through InitSdk, which
 * activates the app and then answers its callback. Events reach the service only while it is
 * initialized.
 */
namespace Velmire;

public sealed class SocialNetworkManager(ISocialService service) : Node, ISocialNetworkManager
{
    private static readonly string[] ReferrerFields = ["utm_campaign", "utm_content", "bnid"];

    /// <summary>Pairs the last segments of the link's address, from its end, with the referral fields.</summary>
    public static string ReferrerOf(AppLink link)
    {
        var address = link.Url.Length > 0 ? link.Url : link.TargetUrl;
        if (address.Length == 0)
            return "";

        var segments = address.Split('/').TakeLast(ReferrerFields.Length).ToArray();
        // Fields are matched from the end: a/b/c/d gives utm_campaign=b&utm_content=c&bnid=d,
        // while a single segment x gives just bnid=x. Both arrays have equal length here, so Zip
        // drops nothing.
        return string.Join('&', ReferrerFields[^segments.Length..].Zip(segments, (name, segment) => $"{name}={segment}"));
    }

    public void Init() => InitSdk(null);

    public void GetSocialReferrer(Action<string> callback) => InitSdk(isInitialized =>
    {
        Log.Info($"Social network initialized: {isInitialized}");
        if (isInitialized)
            service.GetDeferredAppLink(link => callback(ReferrerOf(link)));
        else
            callback("");
    });

    public void SendEvent(string name)
    {
        if (service.IsInitialized)
            service.LogAppEvent(name);
    }

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        if (service.IsInitialized)
            service.LogAppEvent(name, valueToSum, parameters);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            InitSdk(null);
    }

    private void InitSdk(Action<bool>? callback)
    {
        Log.Info("Start initializing the social network");
        if (service.IsInitialized)
            Finish();
        else
            service.Initialize(Finish);

        // Runs at once when the service is ready, otherwise after Initialize. It checks the state
        // again because an attempt can end without success, and the callback is told so.
        void Finish()
        {
            if (service.IsInitialized)
                service.ActivateApp();
            callback?.Invoke(service.IsInitialized);
        }
    }
}
