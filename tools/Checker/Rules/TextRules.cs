/*
 * Checks the header of each text table, then every row, then the keys that start-up needs. The
 * header is read from the raw table because TextLine.ReadAll skips it. The dictionary of seen keys
 * links the other two steps: it keeps the first row of each key across all tables, so a repeat can
 * name the earlier file and the last step can ask whether a key is built in.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmire.Checker;

internal sealed partial class TextRules : RuleSet
{
    /// <summary>
    /// This is the column order of the tables, and texts are paired with languages by position. EN
    /// must stay first, because its text is the one that the others are compared with.
    /// </summary>
    private static readonly string[] Languages = ["EN", "RU", "JP", "CN"];

    // These are shown before the packaged table has been downloaded.
    private static readonly string[] StartUpKeys =
    [
        "loading", "loading_profile", "downloading_content", "loading_failed", "download_failed", "update_version",
        "warning", "Warning", "check_internet_connection", "server_works_in_progress", "error_title",
        "error_http_description", "error_network_description", "ok_button", "cancel_button", "retry_button",
    ];

    protected override void Check()
    {
        foreach (var (file, table) in World.Tables)
        {
            At(file);
            Require(
                table.Split('\n')[0].TrimEnd('\r').Split('\t').SequenceEqual(["KEY", .. Languages]),
                "the columns must be KEY, EN, RU, JP and CN");
        }

        var seen = new Dictionary<string, TextLine>();
        foreach (var line in TextLine.ReadAll(World.Tables))
        {
            At($"{line.File}:{line.Number}");
            if (!seen.TryAdd(line.Key, line))
                Fault($"\"{line.Key}\" is already in {seen[line.Key].File}");
            CheckTranslations(line);
        }

        At("content/built-in/texts");
        foreach (var key in StartUpKeys)
            Require(seen.GetValueOrDefault(key)?.IsBuiltIn == true, $"start-up shows \"{key}\", so it belongs here");
    }

    private void CheckTranslations(TextLine line)
    {
        // The return matters: with no texts, Texts[0] below would throw, and with too few, Zip
        // would silently leave out the last languages.
        if (line.Texts.Length != Languages.Length || line.Texts.Any(string.IsNullOrWhiteSpace))
        {
            Fault($"\"{line.Key}\" needs exactly one text in each language");
            return;
        }

        foreach (var (language, text) in Languages.Zip(line.Texts))
        {
            // Compared as sets, so a translation may reorder or repeat: "{1}: {0}, {0}" agrees
            // with "{0} of {1}", but "{0}" alone does not.
            Require(
                Placeholders(text).SetEquals(Placeholders(line.Texts[0])),
                $"\"{line.Key}\" has other placeholders in {language} than in EN");
            Require(IsFormat(text), $"\"{line.Key}\" has a stray brace in {language}");
            // Runes join surrogate pairs, so a character beyond U+FFFF is looked up and reported
            // as one.
            foreach (var character in text.EnumerateRunes().Where(character => !Fonts.HasGlyph(character.Value)))
                Fault($"no font has U+{character.Value:X4} of \"{line.Key}\"");
        }
    }

    /// <summary>
    /// Takes only the number, so "{0}" and "{0:N0}" count as the same placeholder.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Parsing fails where string.Format would reject the text, as with a lone "{"; a doubled "{{"
    /// is accepted.
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
