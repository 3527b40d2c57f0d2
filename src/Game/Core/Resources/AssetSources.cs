namespace Velmire;

internal static class AssetSources
{
    /// <summary>A file that is damaged, or of another kind, is reported and counts as missing: no look-up throws.</summary>
    public static T? TryLoad<T>(this IAssetSource source, string name) where T : class, IAsset<T>
    {
        try
        {
            return source.Load<T>(name);
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            return null;
        }
    }
}
