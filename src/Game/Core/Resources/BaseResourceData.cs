namespace Velmire.Data;

public enum ResourceType
{
    /// <summary>Data that is built into scene objects: a rig, an effect, a comic.</summary>
    Gameobject = 0,
    Sprite = 1,
    Text = 2,
    Sound = 3,
    Material = 4,
    ResourceDatabase = 5,
}

/// <summary>Says where the asset of one resource id lives.</summary>
public class BaseResourceData
{
    public string Id = "";

    /// <summary>Segments are separated by a backslash; the last one is the asset's name.</summary>
    public string Path = "";

    /// <summary>The content package that holds the asset; empty for a built-in one.</summary>
    public string? Bundle;

    /// <summary>The atlas that holds a sprite; empty for one that stands alone.</summary>
    public string? AtlasName;

    public ResourceType Type;

    private string AssetName => Path[(Path.LastIndexOf('\\') + 1)..];

    private string? Atlas => Type == ResourceType.Sprite && !string.IsNullOrEmpty(AtlasName) ? AtlasName : null;

    public T? GetResource<T>() where T : class, IAsset<T>
    {
        var asset = Atlas is { } atlas ? Load<SpriteAtlas>(atlas)?.GetSprite(AssetName) as T : Load<T>(AssetName);
        if (asset == null)
        {
            Entry.Log(
                LogErrorType.Warning, $"Can't found resource with type {Type}, name {Id}, bundle {Bundle}, atlas {AtlasName}");
        }

        return asset;
    }

    public void GetResourceAsync<T>(Action<T?> onAssetLoaded) where T : class, IAsset<T>
    {
        if (Atlas is { } atlas)
            LoadAsync<SpriteAtlas>(atlas, loaded => onAssetLoaded(loaded?.GetSprite(AssetName) as T));
        else
            LoadAsync(AssetName, onAssetLoaded);
    }

    /// <summary>Has the asset read on a worker, so that a later <see cref="GetResource{T}"/> finds it read.</summary>
    public Task ReadAhead<T>() where T : class, IAsset<T> => Atlas is { } atlas ? ReadAhead<SpriteAtlas>(atlas) : ReadAhead<T>(AssetName);

    private Task ReadAhead<T>(string name) where T : class, IAsset<T> => string.IsNullOrEmpty(Bundle)
        ? Entry.BuiltInAssets.ReadAhead<T>(name)
        : Entry.Bundles.ReadAhead<T>(Bundle, name);

    private T? Load<T>(string name) where T : class, IAsset<T> =>
        string.IsNullOrEmpty(Bundle) ? BuiltIn.Find<T>(name) : Entry.Bundles.GetAsset<T>(Bundle, name);

    private void LoadAsync<T>(string name, Action<T?> onLoaded) where T : class, IAsset<T>
    {
        if (string.IsNullOrEmpty(Bundle))
            onLoaded(BuiltIn.Find<T>(name));
        else
            Entry.Bundles.GetAssetAsync(Bundle, name, onLoaded);
    }
}
