/*
 * Carries a player's state, whole as an item of a ServerProfileResponse or in part as the diff of
 * an action's answer. Nullable fields let a part leave the rest unsaid: null stands for not
 * included, not for empty or zero. WireJson writes nulls too, so code that merges a diff must skip
 * them instead of copying them. Between two answers, ServerBaseResponse.revision tells which state
 * is the later one.
 */
using System.Text.Json.Serialization;

namespace Velmire.Protocol;

/// <summary>A player's profile, or the part of it that an action changed. Timers are seconds left; dates are UTC.</summary>
public sealed class SRIProfile
{
    /// <summary>Present only when the request for the profile was refused.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? error_message;

    public int? id;
    public string? nickname;
    /// <summary>
    /// Not nullable, so a diff carries a value for it even when the action didn't touch it; the
    /// same holds for server_datetime and is_test.
    /// </summary>
    public bool facebook_reward_taken;
    /// <summary>
    /// Nullable so that a missing value isn't taken for Morning, which is 0.
    /// </summary>
    public DayTimeType? time_of_day;
    public float? current_energy;
    public int? energy_update_next_time;
    public int? current_date_count;
    public int? match_win_count;
    public int? match_win_count_without_farm;
    public int? farm_count;
    public int? max_energy;
    public int? max_photo_count;
    public int? days_from_start;
    public float? soft_currency_count;
    public float? hard_currency_count;
    public int? ab_group_id;
    public int? launch_app_count;
    public bool? is_first_scenario_complete;
    public string? version;
    public DateTime? install_date;
    public DateTime? last_login_date;
    public DateTime? last_update_time;
    public DateTime? last_version_update_date;
    public DateTime? quest_update_date;
    public int? current_event_id;
    public int? current_event_end_time;
    public int? daily_reward_next_day;
    public bool? can_get_daily_reward;
    public int? time_to_next_reward;
    public int? gacha_roll_next_time;
    public float? total_donation_amount;
    /// <summary>
    /// A plain number despite its name, so UtcDateTimeConverter has no part in it.
    /// </summary>
    public float server_datetime;
    public bool? allow_show_video_reward;
    public SRIProfileJsonData? json_data;
    public Dictionary<int, SRIProfileZone>? player_zone;
    public Dictionary<int, SRIProfileTutorialStep>? player_tutorial_step;
    public Dictionary<int, SRIProfileSkillUpgrade>? player_skill_upgrade;
    public Dictionary<int, SRIProfileQuest>? player_quest;
    public Dictionary<int, SRIProfileMessage>? player_message;
    public Dictionary<int, SRIProfilePhoto>? player_photo;
    public Dictionary<int, SRIProfileItem>? player_item;
    public Dictionary<int, SRIProfileSuperDatingItem>? player_super_dating_item;
    public Dictionary<int, SRIProfileGirl>? player_girl;
    public Dictionary<int, SRIProfileGirlFact>? player_girl_fact;
    public Dictionary<int, SRIProfileGirlUpgrade>? player_girl_upgrade;
    public Dictionary<int, SRIProfileGirlGift>? player_girl_gift;
    public Dictionary<int, SRIProfilePromo>? player_promo;
    public Dictionary<int, SRIProfileAffection>? player_girl_affection;
    public Dictionary<int, SRIProfileReward>? rewards;
    public bool is_test;
}
