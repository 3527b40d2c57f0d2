/*
 * Measures how long the game takes to read and parse an inflated copy of its content. Run gathers
 * the JSON files into one object keyed by file name, Grow pads three of its lists with clones, and
 * the timing covers the deserializing and the parsing but not the growing.
 */
using System.Text.Json.Nodes;

namespace Velmire.Bench;

/// <summary>Reading and parsing the game's own content, grown to 200 girls with 20,000 lines and a stage for each.</summary>
internal static class ContentBench
{
    private const int Girls = 200;
    private const int Lines = 20_000;
    private const int FirstNewId = 1_000_000;

    public static void Run()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "server", "content");
        var lists = new JsonObject(Directory.GetFiles(folder)
            .Select(file => KeyValuePair.Create(Path.GetFileNameWithoutExtension(file), JsonNode.Parse(File.ReadAllText(file)))));
        Grow(lists["girl"]!.AsObject(), Girls, (_, _) => { });
        Grow(lists["replica"]!.AsObject(), Lines, (line, id) => line["id"] = id);
        // Deals the new stages out among the first 100 new girl ids: stage 1,000,123 goes to girl
        // 1,000,023.
        Grow(lists["dialog_stage"]!.AsObject(), Lines, (stage, id) =>
            (stage["id"], stage["old_id"], stage["girl_id"]) = (id, $"stage_{id}", FirstNewId + id % (Girls / 2)));
        var json = lists.ToJsonString();

        using var stage = new Stage();
        var content = new Content();
        var milliseconds = Figures.Milliseconds(() => content.ParseServerStaticData(WireJson.Read<SRIContent>(json)));
        if (content.Girls.Count != Girls)
            throw new InvalidOperationException($"Only {content.Girls.Count} girls were loaded.");
        Figures.Print("big_content_load_s", milliseconds / 1000);
    }

    private static void Grow(JsonObject list, int size, Action<JsonNode, int> rename)
    {
        // A snapshot, because the list grows in the loop. Each entry is cloned because a JsonNode
        // can have just one parent.
        var originals = list.Select(entry => entry.Value!).ToList();
        for (var id = FirstNewId; list.Count < size; id++)
            rename(list[id.ToString()] = originals[id % originals.Count].DeepClone(), id);
    }
}
