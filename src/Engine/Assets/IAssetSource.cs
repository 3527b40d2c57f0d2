namespace Velmire.Engine;

/// <summary>A set of assets, each named by its file name without folder and extension.</summary>
public interface IAssetSource
{
    /// <summary>The named asset, or null when the source has none of that name.</summary>
    T? Load<T>(string name) where T : class, IAsset<T>;

    /// <summary>The named file whole, read again, for an asset that was handed only its head; null when there is none.</summary>
    byte[]? ReadWhole(string name);
}
