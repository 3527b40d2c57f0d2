namespace Velmire.Engine;

/// <summary>
/// A source of files that decodes each asset once and hands the same object to every caller. Safe on any thread, so that
/// a large asset can be read on a worker while the frames go on.
/// </summary>
public abstract class AssetSource : IAssetSource
{
    // Guards the tables and the reading of files, never the decoding, which may ask this source for the assets it names.
    private readonly Lock gate = new();
    private readonly Dictionary<(string Name, Type Kind), WeakReference<object>> decoded = [];
    private HashSet<object> recent = [];
    private HashSet<object> older = [];

    public T? Load<T>(string name) where T : class, IAsset<T>
    {
        name = name[(name.LastIndexOfAny(['/', '\\']) + 1)..];
        byte[]? bytes;
        lock (gate)
        {
            if (Known(name, typeof(T)) is { } known)
                return (T)known;
            if ((bytes = T.HeadBytes is { } head ? ReadHead(name, head) : Read(name)) == null)
                return null;
        }
        var asset = T.Decode(name, bytes, this);
        lock (gate)
        {
            // Two threads may have decoded it at once; the first one kept is the one everybody gets.
            if (Known(name, typeof(T)) is { } first)
                return (T)first;
            decoded[(name, typeof(T))] = new WeakReference<object>(asset);
            recent.Add(asset);
            return asset;
        }
    }

    /// <summary>
    /// Has the asset read on a worker, for a screen that is about to ask for it: <see cref="Load"/> then hands it over at
    /// once. A fault is left for that load to tell.
    /// </summary>
    public Task ReadAhead<T>(string name) where T : class, IAsset<T> => Task.Run(() =>
    {
        try
        {
            Load<T>(name);
        }
        catch (InvalidDataException)
        {
            // Read again, and reported, where the game asks for it.
        }
    });

    public byte[]? ReadWhole(string name)
    {
        lock (gate)
            return Read(name);
    }

    /// <summary>Lets go of the assets that nobody asked for since the previous call. Those still in use stay shared.</summary>
    public void ReleaseUnused()
    {
        lock (gate)
        {
            (older, recent) = (recent, older);
            recent.Clear();
        }
    }

    /// <summary>Called under the source's lock, one read at a time.</summary>
    protected abstract byte[]? Read(string name);

    /// <summary>
    /// The first bytes of a file, as many as asked, or all of it when it has no more or the source reads only whole files.
    /// Called under the source's lock, one read at a time.
    /// </summary>
    protected virtual byte[]? ReadHead(string name, int count) => Read(name);

    /// <summary>Runs under the source's lock, so that no read is under way while the files go.</summary>
    protected void ReleaseAll(Action closing)
    {
        lock (gate)
        {
            decoded.Clear();
            recent.Clear();
            older.Clear();
            closing();
        }
    }

    protected static string NameOf(string path) => Path.GetFileName(path).Split('.')[0];

    private object? Known(string name, Type kind)
    {
        if (!decoded.TryGetValue((name, kind), out var reference) || !reference.TryGetTarget(out var asset))
            return null;
        recent.Add(asset);
        return asset;
    }
}
