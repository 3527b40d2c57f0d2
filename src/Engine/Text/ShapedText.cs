using System.Text;

namespace Velmire.Engine;

/// <summary>A text turned into glyphs once, in ems, so that it can be wrapped at any size and width.</summary>
internal sealed class ShapedText
{
    // Longer marked stretches are phrases, and may be broken like any other.
    private const int MarkedWordLength = 6;

    private readonly bool[] inWholeWord;
    private readonly RichText.Style[] styles;

    public ShapedText(RichText text, FontWeight weight)
    {
        Plain = text.Plain;
        inWholeWord = WholeWords.Inside(Plain);
        styles = text.Styles;
        KeepMarkedWordsWhole();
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
    /// <param name="keepsPhrases">
    /// Ends a Japanese or Chinese line where a phrase ends, unless that leaves it less than a third full.
    /// </param>
    /// <param name="wordsSplit">How many lines end inside a Japanese or Chinese word.</param>
    public List<Line> Wrap(float width, out bool cutsWord, out int wordsSplit, bool keepsPhrases = true)
    {
        var lines = new List<Line>();
        var (start, lastBreak, lastPhrase, used) = (0, 0, 0, 0f);
        (cutsWord, wordsSplit) = (false, 0);
        for (var i = 0; i < Plain.Length; i++)
        {
            if (Plain[i] == '\n')
            {
                End(i, i + 1);
                continue;
            }
            var kind = i > start ? BreakBefore(i) : LineBreaks.Kind.None;
            if (kind != LineBreaks.Kind.None)
                lastBreak = i;
            if (kind == LineBreaks.Kind.Phrase)
                lastPhrase = i;
            if (used + Advances[i] > width + 1e-3f && Plain[i] != ' ' && i > start && Advances[i] > 0)
            {
                var cuts = lastBreak <= start;
                var atPhrase = lastPhrase > start
                    && (lastPhrase == lastBreak || (keepsPhrases && WidthOf(start, lastPhrase) >= width / 3));
                var end = atPhrase ? lastPhrase : cuts ? i : lastBreak;
                (cutsWord, wordsSplit) = (cutsWord || cuts, wordsSplit + (atPhrase || cuts ? 0 : 1));
                End(end, end);
                used = WidthOf(start, i);
            }
            used += Advances[i];
        }
        End(Plain.Length, Plain.Length);
        KeepCompany(lines, width);
        return lines;

        void End(int end, int next)
        {
            lines.Add(LineOf(start, end));
            (start, used) = (next, 0);
        }
    }

    /// <summary>Moves a word or two down to a last line that would hold one character alone.</summary>
    private void KeepCompany(List<Line> lines, float width)
    {
        if (lines.Count < 2 || lines[^2].End != lines[^1].Start || !LineBreaks.IsLone(Plain.AsSpan(lines[^1].Start..lines[^1].End)))
            return;
        var (above, last) = (lines[^2], lines[^1]);
        // A whole phrase, if one is short enough; else as little as will keep the character company.
        var at = BreakAbove(above, last.End, width / 2, LineBreaks.Kind.Phrase) ?? BreakAbove(above, last.End, width, LineBreaks.Kind.InWord);
        if (at is { } start)
            (lines[^2], lines[^1]) = (LineOf(above.Start, start), LineOf(start, last.End));
    }

    private int? BreakAbove(Line above, int end, float room, LineBreaks.Kind atLeast)
    {
        for (var at = above.End - 1; at > above.Start && WidthOf(at, end) <= room + 1e-3f; at--)
        {
            if (BreakBefore(at) >= atLeast)
                return at;
        }
        return null;
    }

    private LineBreaks.Kind BreakBefore(int index)
    {
        if (inWholeWord[index])
            return LineBreaks.Kind.None;
        var kind = LineBreaks.Before(Plain, index);
        // A word in another colour stands out from the words around it, as a phrase does.
        return kind == LineBreaks.Kind.InWord && styles[index].Color != styles[index - 1].Color ? LineBreaks.Kind.Phrase : kind;
    }

    /// <summary>A short coloured word without spaces, the way a Japanese or Chinese line marks one, is not split.</summary>
    private void KeepMarkedWordsWhole()
    {
        for (var start = 0; start < Plain.Length;)
        {
            var end = start + 1;
            while (end < Plain.Length && styles[end].Color == styles[start].Color)
                end++;
            if (styles[start].Color != null && end - start <= MarkedWordLength && !Plain.AsSpan(start..end).Contains(' '))
                Array.Fill(inWholeWord, true, start + 1, end - start - 1);
            start = end;
        }
    }

    private Line LineOf(int start, int end) => new(start, end, WidthOf(start, start + Plain.AsSpan(start..end).TrimEnd(' ').Length));

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advances[i];
        return width;
    }

    public readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, float Rise, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
