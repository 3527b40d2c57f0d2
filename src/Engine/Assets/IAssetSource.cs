namespace Velmire.Engine;

/// <summary>A set of assets, each named by its file name without folder and extension.</summary>
public interface IAssetSource
{
    /// <summary>The named asset, or null when the source has none of that name.</summary>
    T? Load<T>(string name) where T : class, IAsset<T>;
}
