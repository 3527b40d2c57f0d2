/*
 * Loads the game's content and the server's rules from one folder and keeps them for look-ups.
 * Load calls the constructor, which joins the content files into one JSON answer, hashes it for a
 * version and parses that same answer, so the server works with the very content that the client
 * gets. The rule files are read after that. The look-ups by id go through Known, which is told the
 * kind of record that is wanted.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmire.LocalServer;

/// <summary>The static content that the client gets, and the rules that only the server knows.</summary>
public sealed class GameData
{
    /// <summary>
    /// CrystalsForKnownGirl is read from crystals_for_known_girl, enums may be given by name, and a
    /// missing value is an error instead of a silent zero.
    /// </summary>
    private static readonly JsonSerializerOptions RuleJson = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private GameData(string folder)
    {
        // Each file becomes a member named after it, so girl.json fills "girl". Sorting keeps the
        // bytes, and with them the version, the same whatever order the folder lists its files in.
        var lists = Directory.GetFiles(Path.Combine(folder, "content"), "*.json").Order()
            .Select(file => $"\"{Path.GetFileNameWithoutExtension(file)}\":{File.ReadAllText(file)}");
        ContentAnswer = Encoding.UTF8.GetBytes($"{{\"status_code\":200,\"items\":[{{{string.Join(',', lists)}}}]}}");
        // The version is the first 8 bytes of the hash, as 16 hex digits, so it follows from the
        // content alone and needs no upkeep by hand.
        ContentVersion = Convert.ToHexStringLower(SHA256.HashData(ContentAnswer))[..16];
        Content = JsonSerializer.Deserialize<ServerStaticDataResponse>(ContentAnswer, WireJson.Options)!.items![0];
        Balance = Content.main_balance?.Values.FirstOrDefault() ?? throw new JsonException("main_balance is missing.");
        Group = Content.ab_group_config ?? throw new JsonException("ab_group_config is missing.");

        Config = ReadRules<MainConfig>("main_config.json", WireJson.Options);
        NewPlayer = ReadRules<NewPlayerRules>("new_player.json", RuleJson);
        Economy = ReadRules<EconomyRules>("economy.json", RuleJson);
        Schedules = ReadRules<ScheduleRules>("schedules.json", RuleJson);

        T ReadRules<T>(string name, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(folder, "rules", name)), options)
            ?? throw new JsonException($"{name} is empty.");
    }

    public SRIContent Content { get; }
    public SRIStaticDataMainBalance Balance { get; }
    public SRIStaticDataABGroupConfig Group { get; }
    public NewPlayerRules NewPlayer { get; }
    public EconomyRules Economy { get; }
    public ScheduleRules Schedules { get; }

    internal MainConfig Config { get; }
    internal byte[] ContentAnswer { get; }
    internal string ContentVersion { get; }

    public SRIStaticDataGirl Girl(int id) => Known(Content.girl, id, "girl");

    public SRIStaticDataZone Zone(int id) => Known(Content.zone, id, "zone");

    public SRIStaticDataItem Item(int id) => Known(Content.item, id, "item");

    public SRIStaticDataQuest Quest(int id) => Known(Content.quest, id, "quest");

    public SRIStaticDataDungeonEvent Dungeon(int id) => Known(Content.dungeon_event, id, "dungeon event");

    /// <summary>
    /// A girl without super dates gives 0, which DefaultIfEmpty supplies; Max alone would throw on
    /// an empty list.
    /// </summary>
    public int TopSuperDate(int girlId) =>
        Girl(girlId).super_dating_items.Records().Select(item => item.super_dating_level).DefaultIfEmpty().Max();

    public static GameData Load(string folder)
    {
        // Trouble with the files or their JSON becomes one start-up error that names the folder;
        // other exceptions pass through unchanged.
        try
        {
            return new GameData(folder);
        }
        catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The game's content in {folder} cannot be read: {error.Message}", error);
        }
    }
}
