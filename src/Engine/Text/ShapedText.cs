using System.Text;

namespace Velmire.Engine;

/// <summary>A text turned into glyphs once, in ems, so that it can be wrapped at any size and width.</summary>
internal sealed class ShapedText
{
    private const string NeverStartsLine = "、。，．！？：；）」』】〉》’”…‥ー〜～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndsLine = "（「『【〈《‘“(";
    private const string EndsPhrase = "、。，！？：；）」』》”…・";

    public ShapedText(RichText text, FontWeight weight)
    {
        Plain = text.Plain;
        Advances = new float[Plain.Length];
        for (int start = 0, end; start < Plain.Length; start = end)
        {
            var face = FaceAt(start, out end);
            while (end < Plain.Length && text.Styles[end] == text.Styles[start] && FaceAt(end, out var next) == face)
                end = next;
            foreach (var (id, cluster, advance, rise) in face.Shape(Plain[start..end].Replace('\n', ' ')))
            {
                Glyphs.Add(new Glyph(face, id, start + cluster, advance, rise, text.Styles[start].Color));
                Advances[start + cluster] += advance;
            }
        }

        Face FaceAt(int index, out int next)
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(index), out var rune, out var length);
            next = index + length;
            return Fonts.For(Rune.IsControl(rune) ? ' ' : rune.Value, text.Styles[index].Bold ? FontWeight.Heavy : weight);
        }
    }

    public string Plain { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The width of each character; 0 for one that shares the glyph of the one before.</summary>
    public float[] Advances { get; }

    /// <summary>
    /// Breaks the text into lines no wider than <paramref name="width"/> ems, and tells if it had to cut a word.
    /// </summary>
    /// <param name="keepsPhrases">Treats a Japanese or Chinese phrase as a word.</param>
    public List<Line> Wrap(float width, out bool cutsWord, bool keepsPhrases = false)
    {
        var lines = new List<Line>();
        var (start, lastBreak, used) = (0, 0, 0f);
        cutsWord = false;
        for (var i = 0; i < Plain.Length; i++)
        {
            if (Plain[i] == '\n')
            {
                End(i, i + 1);
                continue;
            }
            if (i > start && CanBreakBefore(i, keepsPhrases))
                lastBreak = i;
            if (used + Advances[i] > width + 1e-3f && Plain[i] != ' ' && i > start && Advances[i] > 0)
            {
                cutsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                End(end, end);
                used = WidthOf(start, i);
            }
            used += Advances[i];
        }
        End(Plain.Length, Plain.Length);
        return lines;

        void End(int end, int next)
        {
            lines.Add(new Line(start, end, WidthOf(start, start + Plain.AsSpan(start..end).TrimEnd(' ').Length)));
            (start, used) = (next, 0);
        }
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advances[i];
        return width;
    }

    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\uD7FF' or >= '\uF900' and <= '\uFFEF';

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private bool CanBreakBefore(int index, bool keepsPhrases)
    {
        var (before, after) = (Plain[index - 1], Plain[index]);
        if (after == ' ' || char.IsLowSurrogate(after))
            return false;
        if (before == ' ')
            return after != '—';
        if (NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (keepsPhrases)
            return EndsPhrase.Contains(before) || NeverEndsLine.Contains(after) || (IsHiragana(before) && !IsHiragana(after));
        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && index > 1 && char.IsLetter(Plain[index - 2]));
    }

    public readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, float Rise, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
