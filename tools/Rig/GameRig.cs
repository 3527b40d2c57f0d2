using Velmire.LocalServer;

namespace Velmire.Rig;

/// <summary>
/// The real game, the real local server and the real content, with no window. Any logged error, missing resource or missing
/// text fails the scenario, unless it was announced with <see cref="StageRig.Tolerate"/>.
/// </summary>
public sealed partial class GameRig : StageRig
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private static readonly string[] Misses =
    [
        "There is nor resource with id", "Can't find localization", "Can't find data", "Can't find clip", "Can't find free sound",
    ];

    private readonly int seed;
    private Action<Player>[] preparations;
    private PlatformServices? platform;

    /// <summary>A game that is not launched yet, so that its network, storage and services can be set up first.</summary>
    /// <param name="player">Changes to the saved profile, from <see cref="Players"/>. With none, the player is new.</param>
    public GameRig(params Action<Player>[] player) : this(1, player)
    {
    }

    public GameRig(int seed, params Action<Player>[] player) : base(seed)
    {
        this.seed = seed;
        preparations = player;
    }

    /// <summary>The device's language: "en", "ru", "ja" or "zh".</summary>
    public string Language { get; set; } = "en";

    /// <summary>Makes the sign-in fail at the next launch, which leads to the guest choice.</summary>
    public bool Guest { get; set; }

    /// <summary>Makes a test profile, which may cheat.</summary>
    public bool Tester { get; init; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmire-").FullName;

    /// <summary>The addresses that the game opened in the browser.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Whether the game has asked to be closed.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>The services of the running game, or of the next launch. Each stand-in can be told to fail.</summary>
    public PlatformServices Platform => platform ??= CreatePlatform();

    /// <summary>A game that has finished loading and shows its first screen.</summary>
    public static GameRig Start(params Action<Player>[] player)
    {
        var game = new GameRig(player);
        try
        {
            game.LaunchAndLoad();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game and leaves it on the splash screen.</summary>
    public void Launch()
    {
        if (preparations.Length > 0)
            SavePreparedPlayer();
        var builtIn = new FolderAssetSource(Path.Combine(ContentFolder, "built-in"));
        Root.Add(new Entry(Platform, builtIn, new PackageCache(Platform.CacheFolder)));
    }

    public void LaunchAndLoad()
    {
        Launch();
        UntilLoaded();
    }

    public void UntilLoaded() => Until(() => Entry.IsGameLoaded);

    /// <summary>Closes the game as the window's close button does. The server and the data folder stay.</summary>
    public void Quit()
    {
        Stage.Dispose();
        Network.Deliver();
        platform?.Dispose();
        platform = null;
        WantsToQuit = false;
        Stage = new Stage(seed, Calendar);
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        Quit();
        LaunchAndLoad();
    }

    public override void Dispose()
    {
        base.Dispose();
        platform?.Dispose();
        Network.Close();
        server?.Dispose();
        (platform, server) = (null, null);
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    protected override bool IsFault(LogLevel level, string message) =>
        base.IsFault(level, message) || Misses.Any(miss => message.StartsWith(miss, StringComparison.Ordinal));

    private PlatformServices CreatePlatform()
    {
        var device = new DesktopDevice(Language, Opened.Add, () => WantsToQuit = true);
        var settings = new BuildSettings
        {
            ConfigHost = Server.Address,
            StorePageAddress = "https://store.example/velmire",
            SocialPageAddress = "https://social.example/velmire",
            VideoPageAddress = "https://video.example/velmire",
            OtherGameAddress = "https://store.example/sivette",
        };
        return PlatformServices.Create(DataFolder, settings, device, Guest, Network) with { Reachability = Network };
    }
}
