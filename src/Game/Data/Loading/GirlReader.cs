/*
 * Assembles a girl's complete record from her own content and from facts, replicas, items and gems
 * found through indexes. The indexes are built when the reader is created, so data.Items and
 * data.Gems must be filled by then, and a list assigned later is not seen. ReadGirl is the entry
 * point; it calls a helper for each nested part and does not change the indexes.
 */
using static Velmire.Data.CharacterStaticData;

namespace Velmire.Data;

/// <summary>Builds the girls. An instance serves one load, and holds the indexes that keep it quick.</summary>
internal sealed partial class GirlReader(Content data, SRIContent content)
{
    /// <summary>
    /// Given to each girl as CurrentEnergy, without comparing it with maxEnergy.
    /// </summary>
    private const int StartingEnergy = 10;

    private readonly int maxEnergy = content.MainBalance().max_girl_energy_count;
    private readonly Dictionary<int, SRIStaticDataFact> facts = content.fact.Entries().IndexBy(fact => fact.id);
    /// <summary>
    /// The replicas are indexed twice: here by the id inside the record, for ReadFact, and below by
    /// their key in the content, for ReadLines. The two numbers need not agree, so the indexes are
    /// not interchangeable.
    /// </summary>
    private readonly Dictionary<int, SRIStaticDataReplica> linesById = content.replica.Entries().IndexBy(line => line.id);
    /// <summary>
    /// With no replicas in the content this is empty, and ReadLines then returns no lines.
    /// </summary>
    private readonly Dictionary<int, SRIStaticDataReplica> linesByKey = content.replica ?? [];
    private readonly Dictionary<int, ItemStaticData> items = data.Items.IndexBy(item => item.Id);
    private readonly Dictionary<GemType, Gem> gems = data.Gems.IndexBy(gem => gem.Type);

    /// <summary>
    /// The id is the girl's key in the content and also forms the title of her first dialog: girl 7
    /// gets "girl_7_sd". The zone id is cast to ZoneType without a check, so a number that the enum
    /// does not name passes through.
    /// </summary>
    public CharacterStaticData ReadGirl(int id, SRIStaticDataGirl girl) => new()
    {
        Id = id,
        Name = girl.name ?? "",
        Description = girl.description ?? "",
        Game = girl.game,
        FavoriteGem = girl.most_preferred_gem_color,
        UnfavoriteGem = girl.least_preferred_gem_color,
        PhoneIconResourceId = girl.phone_icon ?? "",
        MapIconResourceId = girl.map_icon ?? "",
        FullResourceId = girl.prefab ?? "",
        NextGirlId = girl.next_girl_id,
        nextGirlOpenCondition = girl.is_open_next_by_dating
            ? NextGirlOpenCondition.BY_MAX_DATING_LEVEL
            : NextGirlOpenCondition.BY_MAX_SUPERDATING_LEVEL,
        DefaultZone = girl.default_zone_id,
        DatingMissingMaxCount = girl.dating_missing_max_count,
        GirlModifier = girl.girl_modifier,
        GiftModifier = girl.gift_modifier,
        CurrentEnergy = StartingEnergy,
        MaxEnergy = maxEnergy,
        FirstDialogStageTitle = $"girl_{id}_sd",
        ZoneWeights = girl.girl_zones.ReadRequired((_, zone) => new GirlZoneData
        {
            ZoneType = (ZoneType)zone.zone_id,
            Weight = zone.weight,
        }),
        OpenConditions = girl.open_conditions.ReadRequired((_, condition) => new GirlOpenConditions
        {
            Type = condition.type,
            Count = condition.value,
            Parameter = condition.parameter,
            LocalizationKey = condition.title ?? "",
        }),
        DateData = girl.date_data.ReadOptional((_, date) => new DateData
        {
            Level = date.level,
            GoalScore = date.goal,
            IsSuperDate = date.is_super_date,
        }),
        Dialogs = girl.girl_dialogs.ReadRequired((_, dialog) => dialog.next_stage_id),
        Facts = girl.girl_facts.ReadRequired((_, fact) => ReadFact(fact)),
        Replics = ReadLines(girl),
        GemUpgrades = ReadGemTracks(girl),
        SuperDateData = ReadSuperDates(girl),
        Gifts = girl.gifts.ReadRequired((_, gift) => ReadGift(gift)),
        Affections = girl.affections.ReadOptional((_, affection) => ReadAffection(affection)),
        Outfits = ReadOutfits(girl),
    };

    /// <summary>
    /// A fact needs both its subject and the replica that opens it. If either is missing the load
    /// stops with a message naming the id, where ReadLines would skip the entry.
    /// </summary>
    private GirlFact ReadFact(SRIStaticDataGirlFact fact)
    {
        if (!facts.TryGetValue(fact.fact_id, out var subject))
            throw new ContentException($"there is no fact {fact.fact_id}");
        if (!linesById.TryGetValue(fact.replica_to_open_id, out var line))
            throw new ContentException($"there is no replica {fact.replica_to_open_id}");

        return new GirlFact
        {
            id = fact.fact_id,
            TitleKey = subject.title ?? "",
            DescriptionKey = fact.description ?? "",
            AnswerToOpenFactKey = line.value ?? "",
            NextDialogId = fact.next_dialog_stage_id,
        };
    }

    /// <summary>
    /// Keys without a replica are dropped before the lookup, which would otherwise throw. The order
    /// of the girl's list is kept, and a repeated key gives a repeated line.
    /// </summary>
    private List<ReplicInfo> ReadLines(SRIStaticDataGirl girl) =>
        girl.girl_replicas.ReadRequired((_, line) => line.replica_id)
            .Where(linesByKey.ContainsKey)
            .Select(key => DialogDatabase.ReadReplica(linesByKey[key]))
            .ToList();
}
