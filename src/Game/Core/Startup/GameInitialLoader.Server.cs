/*
 * Carries a loading pass from the version check to the loaded packages. CheckVersion subscribes to
 * the server and asks for the version; an up-to-date client signs in, and the server's events then
 * lead through the session and the profile to the packages. OnBundlesLoaded sets the flag that
 * LoadingRoutine polls for. A retry raises the pass number, and StopListeningToServer detaches the
 * old handlers before the new pass attaches its own.
 */
namespace Velmire;

// The steps that wait for the game server and for the packages, each started by the answer to the one before.
public sealed partial class GameInitialLoader
{
    private void CheckVersion()
    {
        // Measures the step that has just ended, here the configuration, and starts the clock for
        // the next.
        HoldBack<AnalyticCheckVersion>();
        Entry.Server.Init();
        Entry.Server.OnConnected += OnServerConnected;
        Entry.Server.OnCompleteLoadingProfile += OnProfileLoaded;
        Entry.Server.OnLoadingFailed += OfferRetry;
        Entry.Server.OnSavesProblem += SavesNotice.Show;

        // Copied, because the callbacks would otherwise read the field when the answer comes and
        // find it equal to itself. An answer asked for in pass 1 is dropped once pass 2 runs.
        var thisPass = pass;
        Entry.Server.GetClientVersionAndCountryCode(
            (version, country) => IfCurrent(thisPass, () => OnVersion(version, country)),
            () => IfCurrent(thisPass, OfferRetry));
    }

    private void StopListeningToServer()
    {
        Entry.Server.OnConnected -= OnServerConnected;
        Entry.Server.OnCompleteLoadingProfile -= OnProfileLoaded;
        Entry.Server.OnLoadingFailed -= OfferRetry;
        Entry.Server.OnSavesProblem -= SavesNotice.Show;
    }

    private void OnVersion(string? version, string? country)
    {
        countryCode = country ?? "";
        Entry.Bundles.Init(countryCode);
        var installed = Entry.Platform.Settings.Version;
        Entry.Log(LogErrorType.Info, $"Client version: {installed}, Actual client version: {version}. Country code: {country}");
        // Installed 1.4.9 against 1.5.0 is outdated; 1.10.0 against 1.9.3 is not. A missing
        // version gives null and leads to a retry.
        switch (ClientVersion.IsOutdated(installed, version))
        {
            case false:
                HoldBack<AnalyticConnect>();
                Entry.GP.Auth();
                break;
            case true:
                OfferUpdate();
                break;
            case null:
                Entry.Log(
                    LogErrorType.CriticalError,
                    $"Can't parse and check client version, client version = {installed}, actual version = {version}");
                OfferRetry();
                break;
        }
    }

    // A player who comes back from the store without updating finds the same choice, not a splash screen that never ends.
    private static void OfferUpdate() => StartupNotice.Show(
        "update_version",
        onConfirm: () =>
        {
            Entry.Platform.Device.OpenAddress(Entry.Platform.Settings.StorePageAddress);
            OfferUpdate();
        },
        onCancel: Entry.Platform.Device.Quit);

    /// <summary>
    /// No cancel action is given, so closing the popup restarts as well.
    /// </summary>
    private static void OfferRetry() => StartupNotice.Show(StartupNotice.LoadingFailed, Entry.ReInit);

    private void OnServerConnected(SRIsConnect session)
    {
        HoldBack<AnalyticGetProfile>();
        Entry.Tutorial.Init();
        Entry.Activity.Init();
        // Sends the held reports oldest first, including those left by passes that failed, and
        // empties the queue so that none goes out twice.
        while (cachedAnalyticEvents.TryDequeue(out var report))
            Entry.Server.SendEvent(report);
    }

    private void OnProfileLoaded()
    {
        // The session exists by now, so this report goes out directly. The time it resets is the
        // one that Load's callback receives.
        Entry.Server.SendEvent(EndStep<AnalyticLoadingBundles>());
        Entry.Log(LogErrorType.Info, "Start loading bundles");
        Entry.Social.SendEvent("startLoadingResources");

        var thisPass = pass;
        Entry.Bundles.LoadInitialBundles(() => IfCurrent(thisPass, OnBundlesLoaded));
    }

    private void OnBundlesLoaded()
    {
        Entry.Log(LogErrorType.Info, "Bundles successfully loaded");
        Entry.Social.SendEvent("finishLoadingResources");
        Entry.Activity.SetActivityItem(ActivityType.NewShopItems, 1);
        IsLoadingComplete = true;
    }

    private void IfCurrent(int askedInPass, Action step)
    {
        if (askedInPass == pass)
            step();
    }
}
