namespace Velmire.Data;

/// <summary>Finds every sprite, sound, effect and table by its resource id. A miss is logged, never thrown.</summary>
public interface IResourceManager
{
    void Init();

    T? GetResource<T>(string? id, bool ignoreNotFoundResource = false) where T : class, IAsset<T>;

    /// <summary>Downloads the asset's package first if need be. An unknown id is never answered.</summary>
    void GetResourceAsync<T>(string? id, Action<T?> onLoaded) where T : class, IAsset<T>;

    /// <summary>
    /// Has the asset read off the game's thread, for a screen that asks for it soon and would otherwise spend a frame
    /// reading it. Done at once for an unknown id or a package that is not there.
    /// </summary>
    Task ReadAhead<T>(string id) where T : class, IAsset<T>;

    /// <summary>The record itself, when it is of that kind.</summary>
    T? GetBaseResource<T>(string? id, bool ignoreNotFound = false) where T : BaseResourceData;
}
