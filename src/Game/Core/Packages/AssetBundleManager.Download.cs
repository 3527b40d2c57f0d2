/*
 * Brings packages from the cache or the network into the dictionary of loaded bundles.
 * LoadBundlesOrdered takes a list one name at a time, and LoadBundle tries the cache before it
 * downloads. A failure is not thrown to the caller: the name just stays out of the dictionary, and
 * the retry loops find it missing and go round again. LoadOrAsk involves the player after repeated
 * failures, while LoadInBackground only waits longer. Lists may load side by side, sharing
 * downloads through _loadRoutines and one offline notice.
 */
namespace Velmire;

public sealed partial class AssetBundleManager
{
    private const int TriesBeforeAsking = 3;
    private const float LongestPause = 30;

    private TaskHandle? offlineNotice;

    /// <summary>For what the game cannot open without: a few spaced tries, then the player is told and tries again.</summary>
    private static IEnumerator LoadOrAsk(Func<IEnumerator> attempt, Func<bool> hasSucceeded)
    {
        for (var tries = 1; ; tries++)
        {
            // The attempt is a function because a finished enumerator cannot be run again; each
            // try needs a new one.
            yield return attempt();
            if (hasSucceeded())
                yield break;

            // Failures 1 and 2 wait one and two seconds, the third shows the notice, and the
            // fourth starts over with one second.
            if (tries % TriesBeforeAsking == 0)
                yield return StartupNotice.ShowAndWait(StartupNotice.DownloadFailed);
            else
                yield return Wait.RealSeconds(tries % TriesBeforeAsking);
        }
    }

    /// <summary>Never gives up and never interrupts the player, but slows down while the host is in trouble.</summary>
    private IEnumerator LoadInBackground(List<string> names)
    {
        // A name that is not published would be skipped by the loader yet counted as missing, and
        // the loop would never end.
        names = names.FindAll(IsPublished);
        // The pauses run 1, 2, 4, 8, 16 and then 30 seconds.
        for (var pause = 1f; ; pause = Math.Min(pause * 2, LongestPause))
        {
            yield return LoadBundlesOrdered(names);
            if (IsComplete(names))
                yield break;

            yield return Wait.RealSeconds(pause);
        }
    }

    private bool IsComplete(List<string> names)
    {
        var missing = names.FindAll(name => !_bundles_dictionary.ContainsKey(name));
        if (missing.Count > 0)
            Log.Info($"{missing.Count} bundles didn't load: {string.Join(' ', missing)}");
        return missing.Count == 0;
    }

    private IEnumerator LoadBundlesOrdered(List<string> names)
    {
        // The filter runs as the loop reaches each name, so a package that another list loaded
        // meanwhile is skipped.
        foreach (var name in names.Where(name => !_bundles_dictionary.ContainsKey(name) && IsPublished(name)))
        {
            // Two lists that want the same package share one download.
            if (_loadRoutines.GetValueOrDefault(name) is not { IsDone: false } download)
                _loadRoutines[name] = download = AsyncUtil.Execute(LoadBundle(name, manifest!.HashOf(name)));
            if (!download.IsDone)
                yield return download;
        }
    }

    private IEnumerator LoadBundle(string name, ContentHash hash)
    {
        if (cache.Open(name, hash) is { } cached)
            CacheBundle(cached);
        else
            yield return Download(name, hash, CacheBundle);
    }

    private IEnumerator Download(string name, ContentHash hash, Action<Package> onLoaded)
    {
        yield return CheckInternet();
        var address = (GameInitialLoader.Config?.AndroidProductionBundleURL ?? "")
            .Replace("{0}", $"{currentPlatform}-{Entry.Platform.Settings.Version}")
            .Replace("{1}", Uri.EscapeDataString(name));
        var request = Entry.Platform.Http.Get(address);
        Log.Info($"Start loading bundle: {name}");
        // The connection is checked again each frame, so losing it midway brings up the notice
        // while the request is still open.
        while (!request.IsDone)
        {
            yield return CheckInternet();
            yield return null;
        }

        // On failure onLoaded is not called, which is how the retry loops learn of it.
        if (!request.IsSuccess)
        {
            Entry.Log(LogErrorType.BunleNetworkError, $"An error was occured: {request.Error}");
        }
        else if (Store(name, hash, request.Bytes) is { } package)
        {
            Log.Info($"Complete loading bundle: {name}");
            onLoaded(package);
        }
    }

    /// <summary>
    /// Turns damaged data into null, so a refused package is retried like a failed download.
    /// </summary>
    private Package? Store(string name, ContentHash hash, byte[] bytes)
    {
        try
        {
            return cache.Store(name, hash, bytes);
        }
        catch (InvalidDataException damage)
        {
            Entry.Log(LogErrorType.Debug, "some bundle was null");
            Log.Warning($"Refused the bundle {name}: {damage.Message}");
            return null;
        }
    }

    private void CacheBundle(Package package)
    {
        // Add throws on a duplicate name; the dictionary check and the shared routine in
        // LoadBundlesOrdered keep a package from arriving twice.
        _bundles_dictionary.Add(package.Name, package);
        Log.Info($"Bundle was cached: {package.Name}");
        if (loading_progress == null)
            return;

        loading_progress.AddProgress();
        ShowProgress(SplashScreenType.RealProgress);
    }

    private IEnumerator CheckInternet()
    {
        while (!Entry.Platform.Reachability.IsOnline)
        {
            // Downloads that wait together share one notice. If the device is still offline when
            // it closes, the loop opens another.
            if (offlineNotice is not { IsDone: false })
                offlineNotice = AsyncUtil.Execute(StartupNotice.ShowAndWait(StartupNotice.Offline));
            yield return offlineNotice;
        }
    }
}
