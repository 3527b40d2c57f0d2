namespace Velmire.Data.Localization;

/// <summary>The texts of all four languages, read from tab-separated tables.</summary>
public sealed class TextTable
{
    private static readonly LocalizationLanguage[] Languages = Enum.GetValues<LocalizationLanguage>();

    // A header cell belongs to the first of these titles that it contains.
    private static readonly string[] TitlesByPrecedence = ["RU", "EN", "JP", "CN", "KEY"];
    private static readonly string[] TitlesByLanguage = ["EN", "RU", "JP", "CN"];

    private readonly Dictionary<string, int> columns = new() { ["KEY"] = 0, ["EN"] = 1, ["RU"] = 2, ["JP"] = 3, ["CN"] = 4 };
    private readonly Dictionary<(LocalizationLanguage, string), string> texts = [];

    /// <summary>The built-in table fixes the columns of both tables. Its first line for a key wins.</summary>
    public TextTable(string builtIn)
    {
        foreach (var (column, cell) in Rows(builtIn).First().Index())
        {
            if (TitlesByPrecedence.FirstOrDefault(cell.Contains) is { } title)
                columns[title] = column;
        }

        foreach (var (key, text) in Entries(builtIn))
            texts.TryAdd(key, text);
    }

    /// <summary>Lays a table over what is there. Its last line for a key wins, and an empty cell changes nothing.</summary>
    public void Merge(string packaged)
    {
        foreach (var (key, text) in Entries(packaged))
            texts[key] = text;
    }

    public string? Find(string key, LocalizationLanguage language) =>
        texts.GetValueOrDefault((language, key)) ?? texts.GetValueOrDefault((LocalizationLanguage.English, key));

    /// <summary>The texts of one language whose keys pass the test.</summary>
    public IEnumerable<string> TextsOf(LocalizationLanguage language, Func<string, bool> isWanted) =>
        texts.Where(entry => entry.Key.Item1 == language && isWanted(entry.Key.Item2)).Select(entry => entry.Value);

    private static IEnumerable<string[]> Rows(string table) =>
        table.Split('\n').Select(line => line.Replace("\r", "").Split('\t'));

    private IEnumerable<((LocalizationLanguage, string) Key, string Text)> Entries(string table) =>
        from cells in Rows(table).Skip(1)
        let key = cells.ElementAtOrDefault(columns["KEY"])
        from language in Languages
        let text = cells.ElementAtOrDefault(columns[TitlesByLanguage[(int)language]])
        where !string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(text)
        select ((language, key), text.Replace("\\n", "\n"));
}
