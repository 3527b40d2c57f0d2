namespace Velmire.Checker;

/// <summary>A missing list is reported once, by the game's parsers; to every other rule it is an empty one.</summary>
internal static class Lists
{
    public static IEnumerable<T> Records<T>(this Dictionary<int, T>? list) => (list ?? []).Values;

    public static T? Find<T>(this Dictionary<int, T>? list, int? id) where T : class =>
        id is { } key ? list?.GetValueOrDefault(key) : null;

    public static bool CountsFrom(this IEnumerable<int> numbers, int first) =>
        numbers.Index().All(number => number.Item == first + number.Index);

    public static bool AreDistinct<T>(this IEnumerable<T> values) => values.All(new HashSet<T>().Add);
}
