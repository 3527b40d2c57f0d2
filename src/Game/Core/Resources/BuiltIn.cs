namespace Velmire;

/// <summary>The assets that ship with the game, and so are there before any package is.</summary>
public static class BuiltIn
{
    /// <exception cref="FileNotFoundException">The installation lacks the asset.</exception>
    public static T Load<T>(string name) where T : class, IAsset<T> =>
        Find<T>(name) ?? throw new FileNotFoundException($"The built-in asset {name} is missing");

    public static T? Find<T>(string name) where T : class, IAsset<T> => Entry.BuiltInAssets.TryLoad<T>(name);
}
