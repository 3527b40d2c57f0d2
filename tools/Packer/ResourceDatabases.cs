/*
 * Builds a JSON asset that lists resources by id, path, package and type. Write sorts the given
 * assets by file ending into three lists: plain resources grouped by package, sounds read from the
 * sound record files, and visual effects with their durations. All three start from the same
 * Record, to which sounds and effects add their own fields. The lists are lazy queries, so a
 * faulty source is found while the JSON is being written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmire.Packer;

/// <summary>Writes the lists that tell the game where each resource id lives.</summary>
public static class ResourceDatabases
{
    /// <summary>Such a file is not packed: it holds <see cref="SoundRecord"/>s for the clips of its package.</summary>
    public const string SoundRecords = ".sounds.json";

    /// <summary>What an SVG becomes in a package (<see cref="Velmire.Engine.Sprite.Pack"/>).</summary>
    public const string Sprites = ".sprite";

    public const string PackagedName = "main_resource_database";

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The numbers go into the JSON, so a new member must not shift those that are there.
    /// </summary>
    private enum ResourceType { Gameobject, Sprite, Text, Sound, ResourceDatabase = 5 }

    public static Asset Write(IReadOnlyList<Asset> assets, string package, string name)
    {
        // Clips are left out here because they are listed through the sound records that name
        // them.
        var plain = assets.Where(asset => !asset.Is(SoundRecords) && !asset.Is(".clip") && !asset.Is(".fx.json"));
        var database = new
        {
            BaseResources = plain.GroupBy(asset => asset.Package).Select(group => new
            {
                GroupTitle = group.Key,
                Resources = group.Select(asset => Record(asset.Name, asset.Name, asset.Package, TypeOf(asset))),
            }),
            SoundsGroups = assets.Where(asset => asset.Is(SoundRecords)).Select(list => new
            {
                GroupTitle = list.Name,
                SoundResources = Sounds(list).Select(sound => Sound(sound, list.Package)),
            }),
            VisualEffects = assets.Where(asset => asset.Is(".fx.json")).Select(Effect),
        };
        return new Asset(package, name + ".json", JsonSerializer.SerializeToUtf8Bytes(database));
    }

    public static SoundRecord[] Sounds(Asset list) => JsonSerializer.Deserialize<SoundRecord[]>(list.Bytes)!;

    /// <summary>
    /// The name is tested before the ending, since a packaged database would otherwise count as a
    /// Gameobject, as does whatever matches no case.
    /// </summary>
    private static ResourceType TypeOf(Asset asset) =>
        asset.Name == PackagedName ? ResourceType.ResourceDatabase
        : asset.Is(Sprites) ? ResourceType.Sprite
        : asset.Is(".tsv") || asset.Is(".txt") ? ResourceType.Text
        : ResourceType.Gameobject;

    private static JsonObject Record(string id, string path, string package, ResourceType type) =>
        new() { ["Id"] = id, ["Path"] = path, ["Bundle"] = package, ["Type"] = (int)type };

    /// <summary>
    /// The id comes from the record and the path from its clip, so several ids can share one clip.
    /// </summary>
    private static JsonObject Sound(SoundRecord sound, string package)
    {
        var record = Record(sound.Id, sound.Clip, package, ResourceType.Sound);
        record["Volume"] = 1;
        record["SoundType"] = (int)sound.Channel;
        record["PlayMode"] = sound.Channel is SoundChannel.Music or SoundChannel.Ambient ? 1 : 0;
        return record;
    }

    private static JsonObject Effect(Asset asset)
    {
        var record = Record(asset.Name, asset.Name, asset.Package, ResourceType.Gameobject);
        try
        {
            // Property names match in either case, and comments and trailing commas are allowed.
            var effect = JsonNode.Parse(asset.Text, new JsonNodeOptions { PropertyNameCaseInsensitive = true }, Lenient);
            // A missing duration throws here, and one that is not a number makes GetValue throw
            // InvalidOperationException; both are caught below.
            record["Duration"] = effect?["duration"]?.GetValue<float>() ?? throw new JsonException("It has no \"duration\".");
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Program reports an InvalidDataException as a content error and returns 1, so the
            // message names the faulty asset.
            throw new InvalidDataException($"{asset.FileName} is not an effect. {error.Message}");
        }
    }
}
