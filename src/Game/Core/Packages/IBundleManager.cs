namespace Velmire;

/// <summary>Downloads the content packages and hands out their assets.</summary>
public interface IBundleManager
{
    /// <summary>Takes the package address from the configuration and starts to fetch the manifest.</summary>
    void Init(string countryCode);

    /// <summary>Calls back when the packages that the game cannot open without are in. The rest follow unnoticed.</summary>
    void LoadInitialBundles(Action onComplete);

    /// <summary>Null while the package is not loaded.</summary>
    T? GetAsset<T>(string bundleName, string assetName) where T : class, IAsset<T>;

    /// <summary>Downloads the package if nobody has asked for it yet. While it is on its way there is no answer.</summary>
    void GetAssetAsync<T>(string bundleName, string assetName, Action<T?> onLoaded) where T : class, IAsset<T>;

    /// <summary>Has the asset read on a worker; done at once while the package is not loaded.</summary>
    Task ReadAhead<T>(string bundleName, string assetName) where T : class, IAsset<T>;

    /// <summary>1 for a loaded package, else 0.</summary>
    int GetLoadProgress(string bundleName);

    bool IsCharacterBaseConetntLoaded(int girlId);

    bool IsCharacterFullLoaded(int girlId);

    /// <summary>Asks for a girl's base package and, once she is no longer locked, for the rest of her art.</summary>
    void TryLoadCharacter(CharacterStaticData girl);

    /// <returns>True when the package was loaded.</returns>
    bool UnloadBundle(string bundleName, bool removeCache);
}
