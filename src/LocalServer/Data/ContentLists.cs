namespace Velmire.LocalServer;

/// <summary>Walks a list of the content, which may be absent.</summary>
internal static class ContentLists
{
    public static IEnumerable<T> Records<T>(this Dictionary<int, T>? list) => (list ?? []).Values;

    public static IEnumerable<KeyValuePair<int, T>> Entries<T>(this Dictionary<int, T>? list) => list ?? [];
}
