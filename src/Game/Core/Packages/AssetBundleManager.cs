namespace Velmire;

public sealed partial class AssetBundleManager(PackageCache cache) : Node, IBundleManager
{
    private readonly Dictionary<string, Package> packages = new(100);

    /// <summary>The last download of every package that was asked for: running, failed or done.</summary>
    private readonly Dictionary<string, TaskHandle> downloads = new(100);

    private readonly HashSet<string> requestedGirls = [];
    private readonly List<string> queuedBaseGirls = [];
    private readonly List<string> queuedAdditionalGirls = [];
    private LoadingProgress? loadingProgress;
    private TaskHandle? initialLoad;

    public void LoadInitialBundles(Action onComplete)
    {
        initialLoad?.Stop();
        initialLoad = AsyncUtil.Execute(LoadBundlesRoutine(), onComplete);
    }

    public T? GetAsset<T>(string bundleName, string assetName) where T : class, IAsset<T> =>
        packages.GetValueOrDefault(bundleName)?.TryLoad<T>(assetName);

    public void GetAssetAsync<T>(string bundleName, string assetName, Action<T?> onLoaded) where T : class, IAsset<T>
    {
        if (packages.ContainsKey(bundleName))
            Deliver();
        else if (!downloads.ContainsKey(bundleName))
            AsyncUtil.Execute(LoadBundlesOrdered([bundleName]), Deliver);

        void Deliver() => onLoaded(GetAsset<T>(bundleName, assetName));
    }

    public int GetLoadProgress(string bundleName) => packages.ContainsKey(bundleName) ? 1 : 0;

    public bool IsCharacterBaseConetntLoaded(int girlId) => packages.ContainsKey(BasePackage(girlId));

    public bool IsCharacterFullLoaded(int girlId) =>
        IsCharacterBaseConetntLoaded(girlId) && packages.ContainsKey(AdditionalPackage(girlId));

    public void TryLoadCharacter(CharacterStaticData girl)
    {
        RequestGirl(BasePackage(girl.Id), queuedBaseGirls);
        if (girl.State != GirlState.Locked)
            RequestGirl(AdditionalPackage(girl.Id), queuedAdditionalGirls);
    }

    public bool UnloadBundle(string bundleName, bool removeCache)
    {
        requestedGirls.Remove(bundleName);
        if (downloads.Remove(bundleName, out var download))
            download.Stop();

        if (packages.Remove(bundleName, out var package))
        {
            package.Dispose();
            return true;
        }

        if (removeCache)
            cache.Remove(bundleName);
        return false;
    }

    public void ReleaseUnused()
    {
        foreach (var package in packages.Values)
            package.ReleaseUnused();
    }

    // Later than OnQuit, in which screens may still read their assets.
    protected override void OnDestroyed()
    {
        foreach (var package in packages.Values)
            package.Dispose();
        packages.Clear();
    }

    private static string BasePackage(int girlId) => $"girl_{girlId}_base";

    private static string AdditionalPackage(int girlId) => $"girl_{girlId}_additional";

    private void RequestGirl(string name, List<string> queue)
    {
        if (!requestedGirls.Add(name))
            return;

        if (loadingProgress == null)
            queue.Add(name);
        else
            AsyncUtil.Execute(LoadInBackground([name]));
    }

    private IEnumerator LoadBundlesRoutine()
    {
        while (!isManagerReady)
            yield return null;

        var isReturning = Entry.Content.Profile.IsFirstScenarioComplete;
        var order = GameInitialLoader.Config?.BundlesDownloadingOrder;
        var plan = DownloadPlan.Make(order, queuedBaseGirls, queuedAdditionalGirls, isReturning);
        var main = plan.Main;
        loadingProgress = new LoadingProgress(main.Count, loaded: main.Count(packages.ContainsKey));
        ShowProgress(isReturning ? SplashScreenType.FakeProgress : SplashScreenType.RealProgress);

        yield return LoadOrAsk(() => LoadMain(main), () => IsComplete(main));
        Log.Info("all main bundles were loaded");
        if (plan.Background.Count > 0)
            AsyncUtil.Execute(LoadInBackground(plan.Background));
    }

    private IEnumerator LoadMain(List<string> names)
    {
        // A package that the manifest lacks may be on its way to the host, and only a newer manifest can tell.
        if (names.Exists(name => !packages.ContainsKey(name) && !manifest!.Contains(name)))
            yield return PrepareManager();
        yield return LoadBundlesOrdered(names);
    }

    private void ShowProgress(SplashScreenType type) =>
        Entry.UI.RefreshWindow<UISplashScreenController>(new SplashScreenData { type = type, progress = loadingProgress });

    /// <summary>The counter behind the splash screen's bar.</summary>
    public sealed class LoadingProgress(int total, int loaded = 0)
    {
        public float Progress => total == 0 ? 1 : (float)loaded / total;

        public void AddProgress() => loaded++;
    }
}
