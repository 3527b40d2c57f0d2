/*
 * Holds the current entry in a static field and hands out its services through static properties,
 * so that code elsewhere needs no reference to them. The constructor builds the services in the
 * order their arguments require and adds the nodes among them to the tree. The fields are
 * readonly, so a restart through ReInit initialises the same service objects again instead of
 * building new ones. State kept in a service therefore outlives a restart unless its own
 * initialisation resets it.
 */
namespace Velmire;

/// <summary>The root of the game: it builds the long-lived services, and everything else reaches them through it.</summary>
public sealed partial class Entry : Node
{
    private static Entry? instance;

    private readonly PlatformServices platform;
    private readonly AssetSource builtIn;
    private readonly CrashReportLogger crashReports;
    private readonly MainLogger logger;
    private readonly Content content = new();
    private readonly NewActivityManager activity = new();
    private readonly UIManager ui;
    private readonly TooltipManager tooltips;
    private readonly AsyncTool taskHost;
    private readonly LocalizationManager locale;
    private readonly AssetBundleManager bundles;
    private readonly ResourceManager resources;
    private readonly SoundManager sound;
    private readonly VisualEffectManager effects;
    private readonly SocialNetworkManager social;
    private readonly ServerManager server;
    private readonly GooglePlayManager signIn;
    private readonly PushManager pushes;
    private readonly GameInitialLoader loader;

    private readonly IQuestManager quests;

    private readonly ITutorialManager tutorial;

    private readonly IAdsManager ads;

    private readonly IShopManager shop;

    private readonly IDialogManager dialog;

    private readonly IMatch3Manager match3;

    /// <summary>Builds the services. Loading begins when the entry is put on the stage.</summary>
    public Entry(PlatformServices platform, AssetSource builtIn, PackageCache cache)
    {
        // Set before anything is built, so that code run by the constructors below can already
        // reach Instance. A property whose field is assigned further down still returns null at
        // that point: while the UIManager is being constructed, for example, UI is null.
        instance = this;
        this.platform = platform;
        this.builtIn = builtIn;
        crashReports = new CrashReportLogger(platform.CrashReports, platform.Settings.CrashReportEndpoint);
        // The mask is a function because the configuration arrives later. It is asked again for
        // each line logged, so a loaded configuration takes effect without a new logger, and until
        // then null lets the levels pass.
        logger = new MainLogger(crashReports, () => (LogErrorType?)GameInitialLoader.Config?.LoggingType);

        content.ConnectServices();
        this.Fill();
        ui = Add(new UIManager());
        // Tooltips hang under the UI node, not directly under the entry, so the UI has to exist
        // first.
        tooltips = ui.Add(new TooltipManager());
        taskHost = Add(new AsyncTool());
        locale = Add(new LocalizationManager());
        bundles = Add(new AssetBundleManager(cache));
        // The resource manager gets a callback instead of the two asset stores. The callback reads
        // the fields when it runs, so it must not be called before bundles is assigned, which the
        // order here ensures.
        resources = Add(new ResourceManager(ReleaseUnusedAssets));
        sound = Add(new SoundManager());
        effects = Add(new VisualEffectManager());
        social = Add(new SocialNetworkManager(platform.Social));
        server = Add(new ServerManager());
        signIn = Add(new GooglePlayManager());
        pushes = Add(new PushManager(platform.Push));
        // Takes the locale and UI objects themselves, so it has to come after both of them.
        loader = Add(new GameInitialLoader(locale, ui));

        quests = Add(new QuestManager());

        tutorial = Add(new TutorialManager());

        ads = Add(new AdsManager());

        shop = Add(new ShopManager());

        dialog = Add(new DialogGameplayManager());

        match3 = Add(new Match3GameplayManager());
        Add(new TestConsole());
    }

    /// <summary>
    /// Throws before the first entry is constructed, and so does each property below that goes
    /// through it. Constructing another entry redirects them all to the new one.
    /// </summary>
    public static Entry Instance => instance ?? throw new InvalidOperationException("The game has not been created yet");

    public static PlatformServices Platform => Instance.platform;

    public static IKeyValueStorage Storage => Platform.Storage;

    public static Content Content => Instance.content;

    /// <summary>
    /// Goes through the content object on each read, so callers see the state it holds now. Keeping
    /// the result in a field could leave a caller with an old one.
    /// </summary>
    public static DynamicData Profile => Content.State;

    public static IUIManager UI => Instance.ui;

    public static IPopupManager Popups => Instance.ui.PopupManager;

    public static ITooltipManager Tooltips => Instance.tooltips;

    public static IActivityManager Activity => Instance.activity;

    public static ILocalizationManager Locale => Instance.locale;

    public static IBundleManager Bundles => Instance.bundles;

    public static IResourceManager Resources => Instance.resources;

    public static ISoundManager Sound => Instance.sound;

    public static IVFXManger VFX => Instance.effects;

    public static ISocialNetworkManager Social => Instance.social;

    public static ServerManager Server => Instance.server;

    public static IGPManager GP => Instance.signIn;

    public static PushManager Pushes => Instance.pushes;

    public static IQuestManager Quests => Instance.quests;

    public static ITutorialManager Tutorial => Instance.tutorial;

    public static IAdsManager Ads => Instance.ads;

    public static IShopManager Shop => Instance.shop;

    public static IDialogManager Dialog => Instance.dialog;

    public static IMatch3Manager Match3 => Instance.match3;

    internal static AssetSource BuiltInAssets => Instance.builtIn;

    internal static Node TaskHost => Instance.taskHost;

    internal static GameInitialLoader Loader => Instance.loader;

    public static void Log(LogErrorType type, string message) => Instance.logger.Log(type, message);

    /// <summary>
    /// The same call with the arguments the other way round; both orders end in the same logger.
    /// </summary>
    public static void Log(string message, LogErrorType type) => Log(type, message);

    public static void LogFormat(LogErrorType type, string format, params object?[] args) =>
        Instance.logger.LogFormat(type, format, args);

    /// <summary>
    /// Passed to the resource manager, which thereby frees built-in assets and downloaded packages
    /// in one call.
    /// </summary>
    private void ReleaseUnusedAssets()
    {
        builtIn.ReleaseUnused();
        bundles.ReleaseUnused();
    }
}
