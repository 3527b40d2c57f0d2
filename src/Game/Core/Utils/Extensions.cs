namespace Velmire.QxUtils;

public static class Extensions
{
    /// <summary>The items from last to first. A list is not copied: each item is read when it is reached.</summary>
    public static IEnumerable<T> GetReverse<T>(this IEnumerable<T> collection)
    {
        var list = collection as IList<T> ?? [.. collection];
        for (var index = list.Count - 1; index >= 0; index--)
            yield return list[index];
    }
}
