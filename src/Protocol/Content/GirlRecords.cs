/*
 * Describes the girls of the static content, one record per girl, with her replicas, facts,
 * conditions, upgrades, dialogs, zones, gifts, dates, affections and outfits in maps below her.
 * Links to records elsewhere are bare ids, which the reader has to resolve. A player's own
 * progress lies in SRIProfileGirl and the records beside it, which point back by girl_id.
 */
namespace Velmire.Protocol;

/// <summary>A girl; her id is the key she is listed under.</summary>
public sealed class SRIStaticDataGirl
{
    public string? name;
    public string? description;
    public GemType most_preferred_gem_color;
    public GemType least_preferred_gem_color;
    public string? phone_icon;
    public string? map_icon;
    public string? prefab;
    public int max_dating_level;
    public int dating_missing_max_count;
    public int default_zone_id;
    /// <summary>
    /// A text of its own beside the open_conditions map: the two are separate JSON keys, and
    /// filling one leaves the other null.
    /// </summary>
    public string? open_condition;
    public float girl_modifier;
    public float gift_modifier;
    public int current_outfit_id;
    /// <summary>
    /// Nullable, so a girl without a next one can be told from one that names id 0.
    /// </summary>
    public int? next_girl_id;
    public bool is_open_next_by_dating;
    public bool is_open_next_by_super_dating;
    public GameType game;
    public Dictionary<int, SRIStaticDataGirlReplica>? girl_replicas;
    public Dictionary<int, SRIStaticDataGirlFact>? girl_facts;
    public Dictionary<int, SRIStaticDataGirlOpenConditions>? open_conditions;
    public Dictionary<int, SRIStaticDataGirlUpgrade>? girl_upgrades;
    public Dictionary<int, SRIStaticDataGirlDialog>? girl_dialogs;
    public Dictionary<int, SRIStaticDataGirlZone>? girl_zones;
    public Dictionary<int, SRIStaticDataSuperDatingItem>? super_dating_items;
    public Dictionary<int, SRIStaticDataGift>? gifts;
    public Dictionary<int, SRIStaticDataDateData>? date_data;
    public Dictionary<int, SRIStaticDataAffection>? affections;
    public Dictionary<int, SRIStaticDataOutfit>? girl_outfits;
}

public sealed class SRIStaticDataGirlReplica
{
    public int id;
    public int replica_id;
}

public sealed class SRIStaticDataGirlFact
{
    public int id;
    public int fact_id;
    public string? description;
    public int replica_to_open_id;
    public int next_dialog_stage_id;
}

public sealed class SRIStaticDataGirlOpenConditions
{
    public int id;
    public string? title;
    public int value;
    public GirlOpenConditionType type;
    /// <summary>
    /// Text, unlike the int parameter of the reward records, so a number in it must arrive in
    /// quotes.
    /// </summary>
    public string? parameter;
}

public sealed class SRIStaticDataGirlUpgrade
{
    public int id;
    /// <summary>
    /// A plain number here, while SRIProfileGirlUpgrade.gem_id is a GemType; both have the same
    /// form in JSON, but comparing them in code takes a cast.
    /// </summary>
    public int gem_id;
    public int item_id;
    public int upgrade_level;
    public int max_upgrade_level;
    public int items_to_next_level;
    public float score_multiplier;
}

public sealed class SRIStaticDataGirlDialog
{
    public int id;
    public int girl_id;
    public int next_stage_id;
}

public sealed class SRIStaticDataGirlZone
{
    public int id;
    public int zone_id;
    public int weight;
}

public sealed class SRIStaticDataSuperDatingItem
{
    public int id;
    public int super_dating_level;
    public int item_id;
    public int item_count;
    public int photo_id;
}

public sealed class SRIStaticDataDateData
{
    public int id;
    public int level;
    public int goal;
    public bool is_super_date;
}
