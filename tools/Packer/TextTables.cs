namespace Velmire.Packer;

/// <summary>Joins the features' text tables into the two that the game reads.</summary>
public static class TextTables
{
    private const string Header = "KEY\tEN\tRU\tJP\tCN";

    /// <summary>Of two lines with one key, the later wins.</summary>
    public static Asset Merge(IEnumerable<Asset> tables, string package, string name)
    {
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in tables.SelectMany(Lines))
            lines[KeyOf(line)] = line;
        return Asset.FromText(package, name + ".tsv", string.Join('\n', lines.Values.Prepend(Header)));
    }

    public static IEnumerable<string> Lines(Asset table)
    {
        var lines = table.Text.Replace("\r", "").Split('\n');
        if (lines[0] != Header)
            throw new InvalidDataException($"{table.FileName} must begin with KEY, EN, RU, JP and CN, separated by tabs.");
        return lines.Skip(1).Where(line => !string.IsNullOrWhiteSpace(line));
    }

    public static string KeyOf(string line) => line.Split('\t')[0];
}
