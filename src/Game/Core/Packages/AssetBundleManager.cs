/*
 * Downloads content packages, keeps the loaded ones in _bundles_dictionary and answers asset
 * look-ups from it. LoadBundlesRoutine waits for the manifest, has DownloadPlan split the
 * configured packages and the queued girls into two lists, loads the main list behind the splash
 * screen and then starts the background list. Girls asked for before the plan exists are queued
 * for it; later ones start downloading at once. UnloadBundle drops one package along with its
 * download and request records, and OnDestroyed disposes the packages still held.
 */
namespace Velmire;

public sealed partial class AssetBundleManager(PackageCache cache) : Node, IBundleManager
{
    private readonly Dictionary<string, Package> _bundles_dictionary = new(100);

    /// <summary>The last download of every package that was asked for: running, failed or done.</summary>
    private readonly Dictionary<string, TaskHandle> _loadRoutines = new(100);

    /// <summary>
    /// Holds package names, not girl ids, so that a base and an additional package are each
    /// requested once however often TryLoadCharacter is called.
    /// </summary>
    private readonly HashSet<string> requestedGirls = [];
    private readonly List<string> queuedBaseGirls = [];
    private readonly List<string> queuedAdditionalGirls = [];
    private LoadingProgress? loading_progress;
    private TaskHandle? initialLoad;

    public void LoadInitialBundles(Action onComplete)
    {
        initialLoad?.Stop();
        initialLoad = AsyncUtil.Execute(LoadBundlesRoutine(), onComplete);
    }

    public T? GetAsset<T>(string bundleName, string assetName) where T : class, IAsset<T> =>
        _bundles_dictionary.GetValueOrDefault(bundleName)?.TryLoad<T>(assetName);

    public void GetAssetAsync<T>(string bundleName, string assetName, Action<T?> onLoaded) where T : class, IAsset<T>
    {
        if (_bundles_dictionary.ContainsKey(bundleName))
            Deliver();
        else if (!_loadRoutines.ContainsKey(bundleName))
            AsyncUtil.Execute(LoadBundlesOrdered([bundleName]), Deliver);

        // Looks the asset up when it runs, not when the request is made. For a loaded package that
        // is before GetAssetAsync returns, so callers must be ready for an immediate callback.
        void Deliver() => onLoaded(GetAsset<T>(bundleName, assetName));
    }

    public Task ReadAhead<T>(string bundleName, string assetName) where T : class, IAsset<T> =>
        _bundles_dictionary.GetValueOrDefault(bundleName)?.ReadAhead<T>(assetName) ?? Task.CompletedTask;

    public int GetLoadProgress(string bundleName) => _bundles_dictionary.ContainsKey(bundleName) ? 1 : 0;

    public bool IsCharacterBaseConetntLoaded(int girlId) => _bundles_dictionary.ContainsKey(BasePackage(girlId));

    public bool IsCharacterFullLoaded(int girlId) =>
        IsCharacterBaseConetntLoaded(girlId) && _bundles_dictionary.ContainsKey(AdditionalPackage(girlId));

    /// <summary>
    /// Can be called again when a girl's state changes: the base package is then skipped as already
    /// requested, and the additional one is asked for once she is not locked.
    /// </summary>
    public void TryLoadCharacter(CharacterStaticData girl)
    {
        RequestGirl(BasePackage(girl.Id), queuedBaseGirls);
        if (girl.State != GirlState.Locked)
            RequestGirl(AdditionalPackage(girl.Id), queuedAdditionalGirls);
    }

    public bool UnloadBundle(string bundleName, bool removeCache)
    {
        // Both records have to go, or the package could not be asked for again: RequestGirl skips
        // names in requestedGirls, and GetAssetAsync starts no download for names in
        // _loadRoutines.
        requestedGirls.Remove(bundleName);
        if (_loadRoutines.Remove(bundleName, out var download))
            download.Stop();

        if (_bundles_dictionary.Remove(bundleName, out var package))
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
        foreach (var package in _bundles_dictionary.Values)
            package.ReleaseUnused();
    }

    // Later than OnQuit, in which screens may still read their assets.
    protected override void OnDestroyed()
    {
        foreach (var package in _bundles_dictionary.Values)
            package.Dispose();
        _bundles_dictionary.Clear();
    }

    /// <summary>
    /// DownloadPlan takes the girl's id from the second piece between underscores, so girl_7_base
    /// gives 7. A change of this format has to be made there too.
    /// </summary>
    private static string BasePackage(int girlId) => $"girl_{girlId}_base";

    private static string AdditionalPackage(int girlId) => $"girl_{girlId}_additional";

    private void RequestGirl(string name, List<string> queue)
    {
        if (!requestedGirls.Add(name))
            return;

        if (loading_progress == null)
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
        // Packages already loaded count from the start: with 4 of 10 main packages loaded, the bar
        // opens at 0.4. Setting this field also ends the queueing in RequestGirl, so it must
        // follow the plan, which reads the queues.
        loading_progress = new LoadingProgress(main.Count, loaded: main.Count(_bundles_dictionary.ContainsKey));
        ShowProgress(isReturning ? SplashScreenType.FakeProgress : SplashScreenType.RealProgress);

        yield return LoadOrAsk(() => LoadMain(main), () => IsComplete(main));
        Log.Info("all main bundles were loaded");
        if (plan.Background.Count > 0)
            AsyncUtil.Execute(LoadInBackground(plan.Background));
    }

    /// <summary>
    /// The manifest is not null here, because LoadBundlesRoutine has waited for isManagerReady,
    /// which is set after PrepareManager has assigned it.
    /// </summary>
    private IEnumerator LoadMain(List<string> names)
    {
        // A package that the manifest lacks may be on its way to the host, and only a newer manifest can tell.
        if (names.Exists(name => !_bundles_dictionary.ContainsKey(name) && !manifest!.Contains(name)))
            yield return PrepareManager();
        yield return LoadBundlesOrdered(names);
    }

    private void ShowProgress(SplashScreenType type) =>
        Entry.UI.RefreshWindow<UISplashScreenController>(new SplashScreenData { type = type, progress = loading_progress });

    /// <summary>The counter behind the splash screen's bar.</summary>
    public sealed class LoadingProgress(int total, int loaded = 0)
    {
        private readonly int m_MaxBundlesCount = total;
        private int m_BundlesLoaded = loaded;

        /// <summary>
        /// The cast comes before the division, so 3 of 4 gives 0.75 where whole numbers would give
        /// 0. With no packages to wait for, the bar counts as full instead of dividing by zero.
        /// </summary>
        public float Progress => m_MaxBundlesCount == 0 ? 1 : (float)m_BundlesLoaded / m_MaxBundlesCount;

        public void AddProgress() => m_BundlesLoaded++;
    }
}
