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

    public ResourceType Type;

    private string AssetName => Path[(Path.LastIndexOf('\\') + 1)..];

    public T? GetResource<T>() where T : class, IAsset<T>
    {
        var asset = string.IsNullOrEmpty(Bundle) ? BuiltIn.Find<T>(AssetName) : Entry.Bundles.GetAsset<T>(Bundle, AssetName);
        if (asset == null)
            Entry.Log(LogErrorType.Warning, $"Can't found resource with type {Type}, name {Id}, bundle {Bundle}, atlas ");
        return asset;
    }

    public void GetResourceAsync<T>(Action<T?> onAssetLoaded) where T : class, IAsset<T>
    {
        if (string.IsNullOrEmpty(Bundle))
            onAssetLoaded(BuiltIn.Find<T>(AssetName));
        else
            Entry.Bundles.GetAssetAsync(Bundle, AssetName, onAssetLoaded);
    }
}
