/*
 * Builds the set of platform services once and drives it for the game. Create wires the local
 * implementations around three shared objects: one storage, one report file and one callback
 * queue. Update must then run each frame, because callbacks put in the queue are delivered only
 * there, and it also flushes the storage at intervals. Dispose comes last: it writes the remaining
 * settings out before it closes the HTTP transport and the report file.
 */
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>Everything that a phone would provide, as the game sees it.</summary>
public sealed record PlatformServices : IDisposable
{
    private const float FlushSeconds = 2;

    /// <summary>
    /// Starts at zero, so the first update already flushes instead of waiting out an interval.
    /// </summary>
    private double nextFlushAt;

    public required BuildSettings Settings { get; init; }

    /// <summary>Where downloaded packages are kept.</summary>
    public required string CacheFolder { get; init; }

    public required IKeyValueStorage Storage { get; init; }

    public required IHttp Http { get; init; }

    public required IReachability Reachability { get; init; }

    public required IDevice Device { get; init; }

    public required ISignIn SignIn { get; init; }

    public required IStore Store { get; init; }

    public required IRewardedVideo Video { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required ISocialService Social { get; init; }

    public required ICrashReports CrashReports { get; init; }

    public required IPush Push { get; init; }

    public required ReportFile Reports { get; init; }

    public required CallbackQueue Callbacks { get; init; }

    /// <summary>The desktop's stand-ins, keeping their files in <paramref name="dataFolder"/>.</summary>
    public static PlatformServices Create(
        string dataFolder, BuildSettings settings, IDevice device, bool guest = false, HttpMessageHandler? handler = null)
    {
        // Account, store, video and push share this one queue, so a single Callbacks.Update serves
        // them all.
        var callbacks = new CallbackQueue();
        var cacheFolder = Path.Combine(dataFolder, "cache");
        // Reads the settings file at once. Cached texts go to the same folder as the downloaded
        // packages.
        var storage = new FileStorage(Path.Combine(dataFolder, "settings.json"), cacheFolder);
        var reports = new ReportFile(Path.Combine(dataFolder, "reports.log"));
        var http = new HttpTransport(handler);
        return new PlatformServices
        {
            Settings = settings,
            CacheFolder = cacheFolder,
            Storage = storage,
            Http = http,
            Reachability = new NetworkReachability(settings.ConfigHost),
            Device = device,
            SignIn = new LocalAccount(storage, callbacks) { Fails = guest },
            Store = new SandboxStore(http, callbacks),
            Video = new HouseVideo(callbacks),
            Analytics = new LocalAnalytics(reports),
            Attribution = new LocalAttribution(reports),
            Social = new LocalSocialService(reports),
            CrashReports = new LocalCrashReports(reports),
            Push = new LocalPush(reports, callbacks),
            Reports = reports,
            Callbacks = callbacks,
        };
    }

    /// <summary>Once a frame: delivers the services' callbacks and saves changed settings.</summary>
    public void Update()
    {
        Http.Update();
        // Runs before the flush, so a setting changed by a callback can be saved in the same
        // frame.
        Callbacks.Update();
        if (Clock.UnscaledTime >= nextFlushAt)
        {
            // Counts from now, not from the missed time: a flush at 12.5 sets 14.5, and a long
            // frame causes one flush, not several.
            nextFlushAt = Clock.UnscaledTime + FlushSeconds;
            Storage.Flush();
        }
    }

    public void Dispose()
    {
        // Nothing that was set may be lost as the window closes.
        Storage.Flush();
        // Flush only hands the bytes to a background writer; without this wait the process could
        // end before they reach the disk.
        Storage.WaitUntilWritten();
        Http.Dispose();
        Reports.Dispose();
    }
}
