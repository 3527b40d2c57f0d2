using System.Text.Json;

namespace Velmire;

/// <summary>
/// Takes the game from an empty scene to a playable state: configuration, version, session, content and profile, packages.
/// </summary>
public sealed partial class GameInitialLoader(LocalizationManager locale, UIManager ui) : Node
{
    private const float PollSeconds = 0.2f;

    private readonly Queue<BaseAnalyticLoadingEventData> cachedAnalyticEvents = new();
    private MainConfig? config;
    private string countryCode = "";
    private Action<float>? onComplete;
    private TaskHandle? routine;
    private int pass;

    /// <summary>When the current step began.</summary>
    private float currentTime;

    /// <summary>The last configuration read; null until the first one is.</summary>
    public static MainConfig? Config => Entry.Loader.config;

    public static string CountryCode => Entry.Loader.countryCode;

    public bool IsLoadingComplete { get; private set; }

    /// <summary>Starts or restarts the loading. The callback gets the time at which the last step began.</summary>
    public void Load(Action<float> callback)
    {
        currentTime = Clock.Time;
        onComplete = callback;
        locale.Init();
        ui.Init(force: IsLoadingComplete);

        // What an earlier pass left on screen, or had still on its way, would offer to continue that pass.
        Entry.Popups.HideAll();
        Entry.Tutorial.Abandon();
        ui.Lock(false);
        ui.GetWindow<UISplashScreenController>(
            new SplashScreenData { type = SplashScreenType.Text, text = locale.Get("loading_profile") });
        IsLoadingComplete = false;
        StartPass();
    }

    /// <summary>Cancels the pass under way, so that however often the player retries, the game opens once.</summary>
    private void StartPass()
    {
        pass++;
        routine?.Stop();
        StopListeningToServer();
        routine = AsyncUtil.Execute(LoadingRoutine());
    }

    private IEnumerator LoadingRoutine()
    {
        Entry.Log(LogErrorType.Info, "Start loading main config");
        HoldBack<AnalyticLoadConfig>();

        var settings = Entry.Platform.Settings;
        var address = WebAddress.Join(
            settings.ConfigHost, $"/Configs/{settings.Environment}/{settings.ApplicationId}/{settings.Version}/main_config.json");
        Log.Info(address);
        var request = Entry.Platform.Http.Get(address);
        yield return request;
        if (!AcceptConfig(request) || HasTechnicalWorks())
            yield break;

        while (!Entry.Platform.Reachability.IsOnline)
            yield return StartupNotice.ShowAndWait(StartupNotice.Offline);

        CheckVersion();
        while (!IsLoadingComplete)
            yield return Wait.Seconds(PollSeconds);
        onComplete?.Invoke(currentTime);
    }

    private bool AcceptConfig(HttpExchange request)
    {
        if (request.IsNetworkError)
        {
            Entry.Log(LogErrorType.CriticalError, "There is no internet connection");
            StartupNotice.Show(StartupNotice.Offline, StartPass);
            return false;
        }

        if (!request.IsSuccess || ReadConfig(request.Text) is not { } loaded)
        {
            Entry.Log(LogErrorType.CriticalError, $"Can't read the main config. {request.Error}");
            StartupNotice.Show(StartupNotice.LoadingFailed, StartPass);
            return false;
        }

        config = loaded;
        Entry.Log(LogErrorType.Info, "Config Successfully loaded");
        return true;
    }

    private static MainConfig? ReadConfig(string text)
    {
        try
        {
            return WireJson.Read<MainConfig>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool HasTechnicalWorks()
    {
        Entry.Log(LogErrorType.Debug, "Check technical work on the server");
        if (config is not { isServerWorksInProgress: true })
            return false;

        Entry.Log(LogErrorType.CriticalError, "Technical work in progress");
        Entry.Server.ShowTechnicalWorks(StartPass);
        return true;
    }

    /// <summary>Events need a session key, so those of the first steps wait for one.</summary>
    private void HoldBack<T>() where T : BaseAnalyticLoadingEventData, new() => cachedAnalyticEvents.Enqueue(EndStep<T>());

    private T EndStep<T>() where T : BaseAnalyticLoadingEventData, new()
    {
        var report = LoadingEvents.Measure<T>(currentTime);
        currentTime = Clock.Time;
        return report;
    }
}
