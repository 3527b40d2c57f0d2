namespace Velmire.Engine;

/// <summary>Where a line may end, by the rules of each script.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》〕］｝〗〙〟’”…‥ー〜～・々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ％,.!?:;)%";

    private const string NeverEndsLine = "（「『【〈《〔［｛〖〘〝‘“(";
    private const string StemEndings = "きぎしちびみりひ";
    private const string SecondVerbs = "直込出合返続始終";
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
        // お and ご before a kanji are the polite start of its word (お客, ご意見): they stay with it, and the kana
        // before them end a phrase.
        if (before is 'お' or 'ご' && IsKanji(after))
            return Kind.None;
        if (after is 'お' or 'ご' && IsHiragana(before) && index + 1 < text.Length && IsKanji(text[index + 1]))
            return Kind.Phrase;
        // A Japanese phrase is its words and the kana that follow them, so it ends where the kana do; を only ends one.
        if (EndsPhrase.Contains(before) || NeverEndsLine.Contains(after) || before == 'を'
            || (IsHiragana(before) && !IsHiragana(after) && !IsStem(text, index)) || IsTopic(text, index))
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

    // A verb's stem runs on into the kanji after it: 持ち|物 and 取り|戻す after one kanji, やり|直す before the second verb
    // of a pair. 少し is an adverb of its own, and い or に end a word.
    private static bool IsStem(string text, int index) =>
        StemEndings.Contains(text[index - 1]) && IsKanji(text[index])
        && ((index > 1 && IsKanji(text[index - 2]) && text.AsSpan(index - 2, 2) is not "少し") || SecondVerbs.Contains(text[index]));

    private static bool IsKanji(char character) => character is >= '\u4E00' and <= '\u9FFF' or '々';

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\uD7FF' or >= '\uF900' and <= '\uFFEF';

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FA' or 'ー';
}
