namespace Velmire;

internal static class AssetSources
{
    // A worker reads even a large rig in a few frames. Handing the asset over on a set frame, rather than whenever the
    // worker is done, keeps a run with a seed and its inputs repeatable; the frame waits only if the worker is late.
    private const int ReadingFrames = 6;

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

    /// <summary>As <see cref="TryLoad"/>, read on a worker and handed over on the game's thread a few frames later.</summary>
    public static void TryLoadInBackground<T>(this IAssetSource source, string name, Action<T?> onLoaded)
        where T : class, IAsset<T>
    {
        var reading = Task.Run(() => source.Load<T>(name));
        AsyncUtil.Execute(Frames(ReadingFrames), () => onLoaded(Taken(reading)));
    }

    private static IEnumerator Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            yield return null;
    }

    private static T? Taken<T>(Task<T?> reading) where T : class
    {
        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (InvalidDataException damage)
        {
            Log.Error(damage.Message);
            return null;
        }
    }
}
