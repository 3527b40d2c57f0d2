/*
 * Splits tab-separated tables into rows, leaving out headers and blank lines.
 */
namespace Velmire.Checker;

/// <summary>One row of a text table: a key and its translations.</summary>
internal sealed record TextLine(string File, int Number, string Key, string[] Texts)
{
    public bool IsBuiltIn => File.StartsWith("content/built-in/");

    /// <summary>
    /// Rows are indexed from 0 before any is dropped, so Number stays the true line in the file:
    /// the row after the header is 2.
    /// </summary>
    public static IEnumerable<TextLine> ReadAll(Dictionary<string, string> tables) =>
        from table in tables
        from row in table.Value.ReplaceLineEndings("\n").Split('\n').Index().Skip(1)
        where !string.IsNullOrWhiteSpace(row.Item)
        let cells = row.Item.Split('\t')
        select new TextLine(table.Key, row.Index + 1, cells[0], cells[1..]);
}
