using System.Drawing;
using System.Runtime;
using Velmire.LocalServer;

namespace Velmire.Desktop;

internal static class Program
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private static int Main(string[] args) => CommandLine.Run(args, Run);

    private static int Run(Options options)
    {
        using var log = new GameLog(options.DataFolder);
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception reason) when (reason is CannotStartException or ServerStartException)
        {
            Console.Error.WriteLine($"velmire: {reason.Message}");
        }
        catch (Exception exception)
        {
            log.ReportCrash(exception);
        }
        return 1;
    }

    private static void Play(Options options)
    {
        // Before the server starts beside the window: every one of its threads that met the heap first opened a heap of its
        // own, some fifty in all, each keeping its own free pages.
        NativeHeap.KeepLargeBlocksApart();
        using var loop = new FrameLoop();
        var unwritable = UnwritableFolder(options.DataFolder);

        // Most of a start is spent compiling. This notes what was needed, and next time compiles it ahead on another core.
        // The runtime would make the file open to everyone, but it keeps the mode of one that is there.
        if (unwritable is null)
        {
            DataFolder.Reserve(Path.Combine(options.DataFolder, "start.profile"));
            ProfileOptimization.SetProfileRoot(options.DataFolder);
            ProfileOptimization.StartProfile("start.profile");
        }

        // The server and the window each take a good part of a second, so they start side by side.
        var starting = Task.Run(() => options.ConfigHost == null ? StartServer(options) : null);
        using var window = OpenWindow(options.WindowSize, unwritable);
        using var audio = new AudioDevice();
        using var server = starting.GetAwaiter().GetResult();

        var settings = new BuildSettings { ConfigHost = options.ConfigHost ?? server!.Address };
        var device = new DesktopDevice(Shell.Language(), Shell.OpenInBrowser, loop.Quit);
        using var platform = PlatformServices.Create(options.DataFolder, settings, device, options.Guest);
        using var stage = new Stage();
        var builtIn = new FolderAssetSource(Path.Combine(ContentFolder, "built-in"));
        stage.Root.Add(new Entry(platform, builtIn, new PackageCache(platform.CacheFolder)));

        Log.Info($"Velmire {settings.Version} started");
        loop.Run(window, stage);
        Log.Info("Quitting");

        // What the game reports as it quits, such as a match left behind, gets a moment to leave.
        stage.Dispose();
        SpinWait.SpinUntil(() => platform.Http.InFlight == 0, TimeSpan.FromSeconds(1));
    }

    // The server's problems with the saves are told at sign-in, in the window and in the player's language.
    private static LocalGameServer StartServer(Options options) => LocalGameServer.Start(new ServerOptions
    {
        DataFolder = options.DataFolder,
        ContentFolder = ContentFolder,
        Tester = options.Tester,
        OneDevice = true,
        OnFault = Log.Exception,
    });

    /// <summary>Where no window can open, a folder that cannot be saved in is the first thing to put right.</summary>
    private static GameWindow OpenWindow(Size? size, string? unwritable)
    {
        try
        {
            return new GameWindow(size);
        }
        catch (CannotStartException) when (unwritable is not null)
        {
            throw new CannotStartException(unwritable);
        }
    }

    private static string? UnwritableFolder(string folder)
    {
        try
        {
            DataFolder.MakePrivate(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"nothing can be saved in {folder}; choose another folder with --data-dir.";
        }
    }
}
