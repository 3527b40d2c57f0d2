/*
 * Splits markup into plain text and a parallel array with one style per character, so index i
 * means the same in Plain and Styles. Parse walks the tags in order and hands the text between
 * them to Take, which stamps it with the color and weight then in force.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmire.Engine;

/// <summary>Text with its color and b tags taken out and turned into a style for each character.</summary>
internal sealed partial record RichText(string Plain, RichText.Style[] Styles)
{
    public static RichText Literal(string text) => new(text, new Style[text.Length]);

    public static RichText Parse(string markup)
    {
        if (!markup.Contains('<'))
            return Literal(markup);
        var plain = new StringBuilder();
        var styles = new List<Style>();
        // An unreadable color is pushed as null, so its closing tag still pops its own entry and
        // not the color around it. Bold is a plain flag: one closing tag ends it however often it
        // was opened.
        var colors = new Stack<Color?>();
        var (bold, position) = (false, 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            Take(tag.Index);
            position += tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(Color.TryParse(tag.Groups[1].Value, out var color) ? color : null);
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                bold = tag.Value == "<b>";
        }
        Take(markup.Length);
        return new RichText(plain.ToString(), [.. styles]);

        // Must run before a tag changes the state, since the text up to that tag still has the old
        // style.
        void Take(int end)
        {
            plain.Append(markup, position, end - position);
            styles.AddRange(Enumerable.Repeat(new Style(colors.TryPeek(out var color) ? color : null, bold), end - position));
            position = end;
        }
    }

    [GeneratedRegex("""<color="?([#\w]+)"?>|</color>|</?b>""")]
    private static partial Regex Tag();

    public readonly record struct Style(Color? Color, bool Bold);
}
