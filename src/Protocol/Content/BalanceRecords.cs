/*
 * Gathers tuning values: the main balance, the settings of an ABGroup and the price of a gallery
 * slot. An unset number reads as 0 and an unset flag as false, so a missing setting looks the same
 * as one switched off.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataMainBalance
{
    public int id;
    public float girl_arrival_chance;
    public int max_energy_count;
    public int max_girl_energy_count;
    public float date_count_modifier;
    public float super_date_level_modifier;
    public int win_game_soft_reward;
    public int lose_game_soft_reward;
    public int win_talk_soft_reward;
    public int fact_talk_soft_reward;
    public int lose_talk_soft_reward;
    public float farm_count_modifier;
    public bool show_ads;
}

public sealed class SRIStaticDataABGroupConfig
{
    public int id;
    public Dictionary<int, GallerySlotPricesStaticData>? gallery_slot_prices;
    public bool is_progressive_additional_turn_cost;
    public bool is_free_super_date;
    public bool interstitial_ads;
    public bool interstitial_finish;
    public bool interstitial_middle;
    public bool interstitial_start;
    public int base_extra_turn_cost;
    public int girl_skill_item_cost;
    public int super_dating_item_cost;
    public int max_girl_dating_level;
    public int max_girl_super_dating_level;
    public int wins_to_show_rate_us;
    /// <summary>
    /// An int and not a DateTime. Elsewhere in the protocol date also means a meeting with a girl,
    /// so check how it is used before treating it as a calendar date.
    /// </summary>
    public int interstitial_start_date;
    public bool is_general;
}

public sealed class GallerySlotPricesStaticData
{
    public CurrencyType type;
    public int cost;
    public int size;
}
