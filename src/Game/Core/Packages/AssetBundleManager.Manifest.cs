/*
 * Fetches the manifest, which lists package names with their hashes, and clears the cache of
 * packages that no longer match it. Init stops running work and starts PrepareManager, which reads
 * the cached manifest, downloads the current one and compares the two. Completion sets
 * isManagerReady, for which LoadBundlesRoutine waits, and then raises OnManagerReady.
 */
namespace Velmire;

public sealed partial class AssetBundleManager
{
    /// <summary>Also the name of the package that carries the manifest.</summary>
    private const string currentPlatform = "android";

    private PackageManifest? manifest;
    private TaskHandle? manifestRefresh;
    private bool isManagerReady;

    public event Action? OnManagerReady;

    public void Init(string countryCode)
    {
        manifestRefresh?.Stop();
        initialLoad?.Stop();
        isManagerReady = false;
        manifestRefresh = AsyncUtil.Execute(PrepareManager(), () =>
        {
            isManagerReady = true;
            OnManagerReady?.Invoke();
        });
    }

    private IEnumerator PrepareManager()
    {
        // Read before the download, so that the old hashes are at hand for the comparison. When no
        // cached manifest can be read this is null, and the loop below removes nothing.
        var previous = ReadManifest(cache.Open(currentPlatform, default));
        PackageManifest? current = null;
        yield return LoadOrAsk(
            () => Download(currentPlatform, default, package => current = ReadManifest(package)),
            () => current != null);

        manifest = current!;
        foreach (var name in previous?.Names ?? [])
        {
            // With old hashes A=1, B=2, C=3 and a new manifest of A=1, B=5, only A stays: B's hash
            // differs and C is no longer listed.
            if (manifest.Contains(name) && manifest.HashOf(name) == previous!.HashOf(name))
                continue;

            cache.Remove(name);
            Log.Info($"{name} was cleaned");
        }
    }

    private static PackageManifest? ReadManifest(Package? package)
    {
        using (package)
        {
            try
            {
                return package?.Load<PackageManifest>("assetbundlemanifest");
            }
            catch (InvalidDataException damage)
            {
                Log.Warning($"Can't read the manifest: {damage.Message}");
                return null;
            }
        }
    }

    // Without a hash a package cannot be checked, and no number of tries would change that.
    private bool IsPublished(string name)
    {
        var isListed = manifest?.Contains(name) ?? false;
        if (!isListed)
            Entry.Log(LogErrorType.Warning, $"The manifest does not list the bundle {name}");
        return isListed;
    }
}
