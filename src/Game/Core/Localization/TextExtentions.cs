/*
 * Replaces just the first or the last match by ordinal comparison: "a-b-c" with "-" to "+" gives
 * "a+b-c" or "a-b+c", and no match returns the source.
 */
namespace Velmire;

public static class TextExtentions
{
    public static string ReplaceFirstOccurrence(this string src, string from, string to) =>
        ReplaceAt(src, src.IndexOf(from, StringComparison.Ordinal), from.Length, to);

    public static string ReplaceLastOccurrence(this string src, string from, string to) =>
        ReplaceAt(src, src.LastIndexOf(from, StringComparison.Ordinal), from.Length, to);

    private static string ReplaceAt(string src, int index, int length, string to) =>
        index < 0 ? src : src.Remove(index, length).Insert(index, to);
}
