/*
 * Renders a small set of murmurs for each girl in the voices file and maps her spoken lines onto
 * them. SpokenLines gathers the keys and English texts once, then Compose picks each girl's lines
 * by key prefix and groups them by Phrase. Lines in one group share one clip, and the girl's
 * record table follows her clips.
 */
using System.Text.Json;

namespace Velmire.Packer.Sound;

/// <summary>Gives each line that a woman speaks a murmur of hers, chosen by the length and the end of its English text.</summary>
public sealed class VoiceComposer : IComposer
{
    private const string Voices = "content/sound/voices.json";
    private const string Texts = "content/packages/main/texts";
    private const string Replicas = "content/server/content/replica.json";

    // The player's questions, the player's lines and the narration.
    private static readonly int[] UnvoicedTypes = [7, 10, 13];

    public string[] Inputs => [Voices, Texts, Replicas, "tools/Packer/Sound"];

    public IEnumerable<Asset> Compose(string root)
    {
        var lines = SpokenLines(root);
        foreach (var (girl, murmur) in SoundSources.Read<Murmur>(Path.Combine(root, Voices)))
        {
            var package = $"girl_{girl}_base";
            // The underscore after the number keeps girl 2 from taking the lines of girl 27.
            // Speaks adds prefixes for keys that do not follow this pattern.
            string[] prefixes = [$"girl_{girl}_", $"visit_girl_{girl}_", .. murmur.Speaks];
            var phrases = lines
                .Where(line => prefixes.Any(prefix => line.Key.StartsWith(prefix, StringComparison.Ordinal)))
                .GroupBy(line => Phrase(line.Value), line => line.Key);
            var records = new List<SoundRecord>();
            foreach (var phrase in phrases)
            {
                var (syllables, mood) = phrase.Key;
                // The name is built from the group key alone, so it is unique within a girl. Five
                // lengths and three moods allow at most 15 clips for her.
                var clip = $"girl_{girl}_murmur_{mood}_{syllables}".ToLowerInvariant();
                records.AddRange(phrase.Select(key => new SoundRecord(key, clip, SoundChannel.Voice)));
                yield return new Asset(package, clip + ".clip", ClipWriter.Write([murmur.Say(syllables, mood)]));
            }
            yield return SoundSources.Records(package, "voices", records);
        }
    }

    /// <summary>
    /// Integer division comes first, so the count rises by two for every 22 characters: 50
    /// characters give 2 * 2 + 3 = 7. Texts under 22 give 3, and those of 88 or more stay at 11. An
    /// empty text is Telling.
    /// </summary>
    private static (int Syllables, Mood Mood) Phrase(string text) =>
        (Math.Clamp(text.Length / 22 * 2 + 3, 3, 11), text switch
        {
            [.., '?'] => Mood.Asking,
            [.., '!'] => Mood.Exclaiming,
            _ => Mood.Telling,
        });

    /// <summary>The English text by key. A line outside the dialogs, such as a greeting, has "replica" in its key.</summary>
    private static SortedDictionary<string, string> SpokenLines(string root)
    {
        // Read as raw elements because a typed entry would have to declare every member of the
        // replica file, or the read would fail.
        var replicas = SoundSources.Read<JsonElement>(Path.Combine(root, Replicas)).Values
            .Where(replica => !UnvoicedTypes.Contains(replica.GetProperty("type").GetInt32()))
            .Select(replica => replica.GetProperty("value").GetString() ?? "");
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Entering the keys first lets the loop below recognise dialog lines by key. One that has
        // no row in the texts keeps "" and so still gets the shortest murmur.
        foreach (var key in replicas)
            lines[key] = "";
        foreach (var file in Files.Under(Path.Combine(root, Texts), "*.tsv"))
        {
            foreach (var line in TextTables.Lines(new Asset("", Path.GetFileName(file), File.ReadAllBytes(file))))
            {
                // A row without a tab has no second field and is skipped. If a key comes twice,
                // the later row wins.
                if (line.Split('\t') is [var key, var english, ..] && (lines.ContainsKey(key) || key.Contains("_replica")))
                    lines[key] = english;
            }
        }
        return lines;
    }
}
