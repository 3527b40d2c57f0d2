namespace Velmire.Engine;

/// <summary>Words that a line never splits, such as the names of people and places in Japanese and Chinese.</summary>
public static class WholeWords
{
    private static string[] words = [];

    /// <summary>Grows at every change, so that texts laid out before can tell.</summary>
    public static int Version { get; private set; }

    public static void Set(IEnumerable<string> value)
    {
        words = [.. value.Where(word => word.Length > 1).Distinct()];
        Version++;
    }

    /// <summary>For each character of the text, whether a line that ended before it would split one of the words.</summary>
    internal static bool[] Inside(string text)
    {
        var inside = new bool[text.Length];
        foreach (var word in words)
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0;
                at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
                Array.Fill(inside, true, at + 1, word.Length - 1);
        }
        return inside;
    }
}
