namespace Velmire.Engine;

/// <summary>Where a line may end, by the rules of each script.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》〕］｝〗〙〟’”…‥ー〜～・々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％,.!?:;)%";

    private const string NeverEndsLine = "（「『【〈《〔［｛〖〘〝‘“(";
    private const string EndsPhrase = "、。，！？：；）」』》”…・";

    public enum Kind
    {
        /// <summary>The line may not end here.</summary>
        None,

        /// <summary>Inside a Japanese or Chinese word: allowed, but only where no phrase ends nearby.</summary>
        InWord,

        /// <summary>Between words or phrases.</summary>
        Phrase,
    }

    /// <summary>How good a place it is to end a line before the character at <paramref name="index"/>.</summary>
    public static Kind Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || char.IsLowSurrogate(after))
            return Kind.None;
        if (before == ' ')
            return after == '—' ? Kind.None : Kind.Phrase;
        if (NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return Kind.None;
        // A Japanese phrase is its words and the kana that follow them, so it ends where the kana do; を only ends one.
        if (EndsPhrase.Contains(before) || NeverEndsLine.Contains(after) || before == 'を'
            || (IsHiragana(before) && !IsHiragana(after)) || IsTopic(text, index))
            return Kind.Phrase;
        // A run of katakana is one borrowed word, as unbreakable as a word in Latin letters.
        if (IsKatakana(before) && IsKatakana(after))
            return Kind.None;
        if (IsIdeographic(before) || IsIdeographic(after))
            return Kind.InWord;
        // A folder's path breaks after a slash that follows a name, so that a long one still fits its box.
        if (before == '/' && index > 1 && text[index - 2] is not (' ' or '/') && char.IsLetter(after))
            return Kind.Phrase;
        // Not before a number: "damaged-1" is one name.
        return before == '-' && index > 1 && char.IsLetter(text[index - 2]) && !char.IsDigit(after) ? Kind.Phrase : Kind.None;
    }

    /// <summary>Whether the text holds one character that a reader would see as a word or a letter.</summary>
    public static bool IsLone(ReadOnlySpan<char> text)
    {
        var count = 0;
        foreach (var character in text)
        {
            if (char.IsLetterOrDigit(character) && !char.IsLowSurrogate(character))
                count++;
        }
        return count == 1;
    }

    // は after a word marks its topic and ends the phrase; in ごはん, はず or a laugh it is part of a word.
    private static bool IsTopic(string text, int index) =>
        text[index - 1] == 'は' && index > 1 && char.IsLetter(text[index - 2]) && text[index - 2] is not ('あ' or 'ご')
        && text[index] is not ('ん' or 'ず');

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\uD7FF' or >= '\uF900' and <= '\uFFEF';

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FA' or 'ー';
}
