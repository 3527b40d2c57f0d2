using SkiaSharp;

namespace Velmire.Engine;

/// <summary>A shaped text set into a box: its lines, the size at which it fits, and the pieces to draw.</summary>
internal sealed class TextLayout
{
    // Where the baseline lies below the middle of a line, in ems: capitals and ideographs then look centred.
    private const float BaselineDrop = 0.36f;

    // How far a text may shrink to keep its words whole.
    private const float SmallestToKeepWords = 0.9f;

    private readonly ShapedText text;
    private readonly Settings settings;
    private readonly List<ShapedText.Line> lines;
    private readonly bool keepsPhrases = true;
    private readonly int wordsSplit;
    private List<(SKTextBlob Blob, Color? Color)> pieces = [];
    private (int Visible, float AlignX) piecesFor = (-1, 0);

    public TextLayout(ShapedText text, Settings settings)
    {
        (this.text, this.settings) = (text, settings);
        for (FontSize = settings.FontSize; ; FontSize = MathF.Max(settings.MinFontSize, FontSize * 0.95f))
        {
            var width = settings.Wrap ? settings.Box.X / FontSize : float.MaxValue;
            lines = text.Wrap(width, out var cutsWord, out wordsSplit);
            // Keeping phrases whole may take a line more than the box has room for; then words are split.
            if (IsTooTall(lines) && text.Wrap(width, out var cuts, out var split, keepsPhrases: false) is var tight
                && !IsTooTall(tight))
                (lines, cutsWord, wordsSplit, keepsPhrases) = (tight, cuts, split, false);
            else
                keepsPhrases = true;
            // The gap between lines is not needed above the first one or below the last.
            Size = new Vector2(lines.Max(line => line.Width), HeightOf(lines.Count)) * FontSize;
            Overflows = text.Plain.Length > 0 && (Size.X > settings.Box.X + 1 || Size.Y > settings.Box.Y + 1);
            if (!(Overflows || cutsWord) || FontSize <= settings.MinFontSize)
                break;
        }

        // A text that may shrink does so rather than split a word, where it then keeps its lines and splits none; only
        // by a little, so that it still looks the size of the texts beside it.
        var smallest = MathF.Max(settings.MinFontSize, FontSize * SmallestToKeepWords);
        for (var size = FontSize * 0.95f; settings.Wrap && !Overflows && wordsSplit > 0 && size >= smallest; size *= 0.95f)
        {
            var tried = text.Wrap(settings.Box.X / size, out var cuts, out var split);
            if (tried.Count == lines.Count && !cuts && split == 0)
            {
                (FontSize, lines, wordsSplit, keepsPhrases) = (size, tried, 0, true);
                Size = new Vector2(lines.Max(line => line.Width), HeightOf(lines.Count)) * FontSize;
            }
        }

        if (settings.Balanced && settings.Wrap && lines.Count > 1)
        {
            lines = Balance(lines);
            Size = Size with { X = lines.Max(line => line.Width) * FontSize };
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    public bool IsFor(ShapedText otherText, Settings otherSettings) => text == otherText && settings == otherSettings;

    /// <summary>The text up to a character, measured from the top left of its block.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Pieces(int visible, float alignX)
    {
        visible = Math.Clamp(visible, 0, text.Plain.Length);
        if (piecesFor == (visible, alignX))
            return pieces;
        piecesFor = (visible, alignX);
        foreach (var (blob, _) in pieces)
            blob.Dispose();
        return pieces = BuildPieces(visible, alignX);
    }

    /// <summary>The middle of a caret before the given character, from the top left of the block; y is down.</summary>
    public Vector2 CaretAt(int index, float alignX)
    {
        var row = lines.FindLastIndex(line => line.Start <= index);
        return LineOrigin(row, alignX)
            + new Vector2(text.WidthOf(lines[row].Start, Math.Min(index, lines[row].End)) * FontSize, 0);
    }

    /// <summary>The narrowest setting with as many lines, so that no word is left alone on the last one.</summary>
    private List<ShapedText.Line> Balance(List<ShapedText.Line> best)
    {
        var (tooNarrow, wideEnough) = (0f, best.Max(line => line.Width));
        while (wideEnough - tooNarrow > 0.25f)
        {
            var width = (tooNarrow + wideEnough) / 2;
            var tried = text.Wrap(width, out var cutsWord, out var split, keepsPhrases);
            if (tried.Count == best.Count && !cutsWord && split <= wordsSplit)
                (best, wideEnough) = (tried, width);
            else
                tooNarrow = width;
        }
        return best;
    }

    private float HeightOf(int lineCount) => 1.15f + (lineCount - 1) * settings.LineHeight;

    private bool IsTooTall(List<ShapedText.Line> tried) => HeightOf(tried.Count) * FontSize > settings.Box.Y + 1;

    private Vector2 LineOrigin(int row, float alignX) =>
        new((Size.X - lines[row].Width * FontSize) * alignX, (0.575f + row * settings.LineHeight) * FontSize);

    private List<(SKTextBlob, Color?)> BuildPieces(int visible, float alignX)
    {
        var placed = new List<(ShapedText.Glyph Glyph, SKPoint Point)>();
        var (row, pen) = (0, LineOrigin(0, alignX));
        foreach (var glyph in text.Glyphs.TakeWhile(glyph => glyph.Index < visible))
        {
            while (row + 1 < lines.Count && glyph.Index >= lines[row + 1].Start)
                pen = LineOrigin(++row, alignX);
            placed.Add((glyph, new SKPoint(pen.X, pen.Y + (BaselineDrop + glyph.Rise) * FontSize)));
            pen.X += glyph.Advance * FontSize;
        }

        var built = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var sameColor in placed.GroupBy(item => item.Glyph.Color))
        {
            foreach (var run in sameColor.GroupBy(item => item.Glyph.Face))
                builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], run.Key.At(FontSize),
                    [.. run.Select(item => item.Point)]);
            if (builder.Build() is { } blob)
                built.Add((blob, sameColor.Key));
        }
        return built;
    }

    public readonly record struct Settings(Vector2 Box, float FontSize, float MinFontSize, float LineHeight, bool Wrap,
        bool Balanced);
}
