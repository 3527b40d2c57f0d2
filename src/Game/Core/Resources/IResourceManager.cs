namespace Velmire.Data;

/// <summary>Finds every sprite, sound, effect and table by its resource id. A miss is logged, never thrown.</summary>
public interface IResourceManager
{
    void Init();

    T? GetResource<T>(string? id, bool ignoreNotFoundResource = false) where T : class, IAsset<T>;

    /// <summary>
    /// Downloads the asset's package first if need be, and reads the asset off the game's thread, so that a large one
    /// costs no frame. An unknown id is never answered.
    /// </summary>
    void GetResourceAsync<T>(string? id, Action<T?> onLoaded) where T : class, IAsset<T>;

    /// <summary>The record itself, when it is of that kind.</summary>
    T? GetBaseResource<T>(string? id, bool ignoreNotFound = false) where T : BaseResourceData;
}
