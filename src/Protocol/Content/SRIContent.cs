/*
 * Gathers the static content into one object, which travels as an item of a
 * ServerStaticDataResponse. WireJson matches field names to JSON keys exactly, case included, so
 * renaming a field here breaks the exchange while renaming a record type does not. A list that the
 * document leaves out stays null, not empty.
 */
namespace Velmire.Protocol;

/// <summary>All static content. Every list is keyed by id and keeps the order of the document.</summary>
public sealed class SRIContent
{
    public Dictionary<int, SRIStaticDataMessage>? message;
    public Dictionary<int, SRIStaticDataPhoto>? photo;
    public Dictionary<int, SRIStaticDataGem>? gem;
    public Dictionary<int, SRIStaticDataFact>? fact;
    public Dictionary<int, SRIStaticDataSkill>? skill;
    public Dictionary<int, SRIStaticDataItem>? item;
    public Dictionary<int, SRIStaticDataZone>? zone;
    public Dictionary<int, SRIStaticDataGirl>? girl;
    public Dictionary<int, SRIStaticDataMainBalance>? main_balance;
    public Dictionary<int, SRIStaticDataVelmireLevel>? velmire_level;
    public Dictionary<int, SRIStaticDataQuestion>? question;
    public Dictionary<int, SRIStaticDataAnswer>? answer;
    public Dictionary<int, SRIStaticDataDialogStage>? dialog_stage;
    public Dictionary<int, SRIStaticDataQuest>? quest;
    public Dictionary<int, SRIStaticDataShopPack>? shop_pack;
    public Dictionary<int, SRIStaticDataReplica>? replica;
    public Dictionary<int, SRIStaticDataPromo>? promo;
    public Dictionary<int, SRIStaticDataEvent>? events;
    public Dictionary<int, SRIStaticDataDailyReward>? daily_rewards;
    /// <summary>
    /// The key is spelled gacha while the types say Gatcha; only the field name reaches the JSON.
    /// </summary>
    public Dictionary<int, SRIStaticDataGatchaReward>? gacha_rewards;
    public Dictionary<int, SRIStaticDataCrosspromoData>? cross_promo;
    public Dictionary<int, SRIStaticDataDungeonEvent>? dungeon_event;
    public Dictionary<int, SRIStaticDataBorrowGirlEvent>? borrow_girl_event;
    /// <summary>
    /// One record rather than a map, so code that walks the lists must treat it apart.
    /// </summary>
    public SRIStaticDataABGroupConfig? ab_group_config;
}
