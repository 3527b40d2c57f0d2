/*
 * Holds a player's progress with the girls. The static content nests such records below the girl,
 * but here facts, upgrades, gifts, dating items and affections lie in flat maps of SRIProfile, and
 * each names its girl by girl_id. A diff can therefore carry one fact without the girl's own
 * record.
 */
namespace Velmire.Protocol;

public sealed class SRIProfileGirl
{
    public int girl_id;
    public int current_zone_id;
    public GirlState available_status;
    public int current_energy;
    public int max_energy;
    public int dating_level;
    public DateTime last_update_date;
    public int super_dating_level;
    public int correct_answer_counter;
    public bool is_open_dialog_finished;
    public int dating_missing_count;
    public int current_outfit_id;
}

public sealed class SRIProfileGirlFact
{
    public int girl_id;
    public int girl_fact_id;
}

public sealed class SRIProfileGirlUpgrade
{
    public int girl_id;
    public int upgrade_level;
    public GemType gem_id;
}

public sealed class SRIProfileGirlGift
{
    public int girl_id;
    public int gift_id;
    public bool is_owned;
}

public sealed class SRIProfileSuperDatingItem
{
    public int girl_id;
    public int item_id;
    public int level;
}

public sealed class SRIProfileAffection
{
    public int girl_id;
    public int affection_id;
    public int current_progress;
    /// <summary>
    /// AffectionCompleteState starts at 1, so a record made without setting this holds 0, which is
    /// none of its members.
    /// </summary>
    public AffectionCompleteState state;
}
