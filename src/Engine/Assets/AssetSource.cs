namespace Velmire.Engine;

/// <summary>A source of files that decodes each asset once and hands the same object to every caller.</summary>
public abstract class AssetSource : IAssetSource
{
    private readonly Dictionary<(string Name, Type Kind), WeakReference<object>> decoded = [];
    private HashSet<object> recent = [];
    private HashSet<object> older = [];

    public T? Load<T>(string name) where T : class, IAsset<T>
    {
        name = name[(name.LastIndexOfAny(['/', '\\']) + 1)..];
        if (!decoded.TryGetValue((name, typeof(T)), out var reference) || !reference.TryGetTarget(out var asset))
        {
            if (Read(name) is not { } bytes)
                return null;
            asset = T.Decode(name, bytes, this);
            decoded[(name, typeof(T))] = new WeakReference<object>(asset);
        }
        recent.Add(asset);
        return (T)asset;
    }

    /// <summary>Lets go of the assets that nobody asked for since the previous call. Those still in use stay shared.</summary>
    public void ReleaseUnused()
    {
        (older, recent) = (recent, older);
        recent.Clear();
    }

    protected abstract byte[]? Read(string name);

    protected void ReleaseAll()
    {
        decoded.Clear();
        recent.Clear();
        older.Clear();
    }

    protected static string NameOf(string path) => Path.GetFileName(path).Split('.')[0];
}
