/*
 * Records for analytics what the player did with a girl: facts, talks, unlocks, gifts, super
 * dates, affection and energy. The EventName attribute on each class supplies the name for the
 * upload, so renaming a class leaves that name alone, while changing its attribute does not. The
 * records have no logic, and the sender has to fill in every field that matters.
 */
namespace Velmire.Protocol;

[EventName(AnalyticEventType.open_girl_fact)]
public sealed class AnalyticOpenGirlFactData : BaseAnalyticEvent
{
    public int girl_id;
    public int fact_id;
}

[EventName(AnalyticEventType.upgrade_girl_skill)]
public sealed class AnalyticUpgradeGirlSkillData : BaseAnalyticEvent
{
    public int girl_id;
    /// <summary>
    /// The request for a skill upgrade carries gem_id instead, so do not assume that one value can
    /// be copied into the other.
    /// </summary>
    public int gem_type;
    public int upgrade_level;
    public int item_id;
    public int item_count;
    public int s_crystals;
    public bool for_crystal;
}

[EventName(AnalyticEventType.talk_girl)]
public sealed class AnalyticTalkGirlData : BaseAnalyticEvent
{
    public int girl_id;
    /// <summary>
    /// Null can mark a talk without a question; answer_id has no such state and reads 0 when unset.
    /// </summary>
    public int? question_id;
    public int answer_id;
    public int zone_id;
    public bool is_correct;
    public int g_soft;
    public int s_energy;
    public int world_id;
}

[EventName(AnalyticEventType.unlock_super_date)]
public sealed class AnalyticUnlockSuperDateData : BaseAnalyticEvent
{
    public int girl_id;
    public int super_date_level;
}

[EventName(AnalyticEventType.unlock_girl)]
public sealed class AnalyticUnlockGirldData : BaseAnalyticEvent
{
    public int girl_id;
    public int world_id;
}

[EventName(AnalyticEventType.buy_gift)]
public sealed class AnalyticBuyGiftData : BaseAnalyticEvent
{
    public int gift_id;
    public int s_crystals;
    public int girl_id;
}

[EventName(AnalyticEventType.unlock_part_of_super_date)]
public sealed class AnalyticUnlockPartOfSuperDateData : BaseAnalyticEvent
{
    public int girl_id;
    public int super_date_level;
    public int item_id;
    public int item_count;
    public bool opened_for_crystals;
    public int s_crystals;
}

[EventName(AnalyticEventType.affection_reward)]
public sealed class AnalyticAffectionRewardData : BaseAnalyticEvent
{
    public int girl_id;
    public int affection_id;
    /// <summary>
    /// Text here, although the content record types it as the AffectionType enum, so the sender has
    /// to convert it.
    /// </summary>
    public string? affection_type;
}

[EventName(AnalyticEventType.refill_girl_energy)]
public sealed class AnalyticRefillGirlEnergyData : BaseAnalyticEvent
{
    public int girl_id;
    /// <summary>
    /// The request calls its flag is_ads, so copying fields by name would miss this one.
    /// </summary>
    public bool is_for_ads;
    public int s_soft;
    public int world_id;
}

[EventName(AnalyticEventType.skip_first_dialog)]
public sealed class AnalyticSkipFirstDialog : BaseAnalyticEvent
{
    public int girl_id;
    public int world_id;
}
