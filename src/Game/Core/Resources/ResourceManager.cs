/*
 * Maps resource ids to records and lets each record load its own asset. Init fills the map from
 * two databases; after that, look-ups go through Find, except ReadAhead, which reads the map
 * directly and logs nothing. OnUpdate calls releaseUnused at intervals, so that the sources can
 * drop assets.
 */
namespace Velmire.Data;

/// <summary>Keeps the records only: the loaded assets belong to their sources.</summary>
/// <param name="releaseUnused">Lets the sources drop the assets that nothing uses any more.</param>
public sealed class ResourceManager(Action releaseUnused) : Node, IResourceManager
{
    private const float UPDATE_INTERVAL = 10;

    private readonly Dictionary<string, BaseResourceData> m_Resources = new(2000);
    private bool isInited;
    private float lastUpdateTime;

    public void Init()
    {
        if (isInited)
            return;

        // The built-in database comes first because the next line finds the second database
        // through a record in the map. Records of the second replace built-in ones with the same
        // id.
        Register(BuiltIn.Find<ResourceDatabase>("MainResourceDatabase"));
        // If this record names a package, it has to be loaded before Init is called: otherwise the
        // result is null, and Register adds nothing.
        Register(GetBaseResource<BaseResourceData>("main_resource_database")?.GetResource<ResourceDatabase>());
        isInited = true;
    }

    public T? GetResource<T>(string? id, bool ignoreNotFoundResource = false) where T : class, IAsset<T>
    {
        if (Find(id, ignoreNotFoundResource) is not { } record)
            return null;

        var asset = record.GetResource<T>();
        if (asset == null && !ignoreNotFoundResource)
            Entry.Log(LogErrorType.NotCriticalError, $"Resource with id {id} has incorrect data");
        return asset;
    }

    public void GetResourceAsync<T>(string? id, Action<T?> onLoaded) where T : class, IAsset<T> =>
        Find(id, quietly: false)?.GetResourceAsync(onLoaded);

    public Task ReadAhead<T>(string id) where T : class, IAsset<T> =>
        m_Resources.GetValueOrDefault(id)?.ReadAhead<T>() ?? Task.CompletedTask;

    public T? GetBaseResource<T>(string? id, bool ignoreNotFound = false) where T : BaseResourceData
    {
        // Find stays quiet because the miss is logged here, at a higher level. A record of another
        // kind than T gives null without a log entry.
        var record = Find(id, quietly: true);
        if (record == null && !ignoreNotFound)
            Entry.Log(LogErrorType.NotCriticalError, $"Can't found resource with ID {id}");
        return record as T;
    }

    protected override void OnUpdate()
    {
        if (Clock.UnscaledTime - lastUpdateTime <= UPDATE_INTERVAL)
            return;

        lastUpdateTime = Clock.UnscaledTime;
        releaseUnused();
    }

    private BaseResourceData? Find(string? id, bool quietly)
    {
        // A dictionary look-up throws on a null key, so a null id is replaced and ends as an
        // ordinary miss.
        if (!m_Resources.TryGetValue(id ?? "", out var record) && !quietly)
            Entry.Log(LogErrorType.Debug, $"There is nor resource with id {id}");
        return record;
    }

    private void Register(ResourceDatabase? database)
    {
        foreach (var record in database?.Records() ?? [])
            m_Resources[record.Id] = record;
    }
}
