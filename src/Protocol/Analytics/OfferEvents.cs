/*
 * Covers ads, the rating prompt, promos and cross-promotion for analytics. An ad can leave three
 * records: showing and finishing both name the placement, only finishing has a match_id, and the
 * reward has neither, so its fields alone do not link it to an ad.
 */
namespace Velmire.Protocol;

[EventName(AnalyticEventType.show_ads)]
public sealed class AnalyticShowAdsData : BaseAnalyticEvent
{
    public string? placement;
}

[EventName(AnalyticEventType.finish_ads)]
public sealed class AnalyticFinishAdsData : BaseAnalyticEvent
{
    public string? placement;
    public string? match_id;
}

[EventName(AnalyticEventType.get_ads_reward)]
public sealed class AnalyticGetAdsRewardData : BaseAnalyticEvent
{
    public int g_soft;
    public int g_crystals;
    public int g_energy;
    public string? ads_reward_type;
}

[EventName(AnalyticEventType.show_rate_me)]
public sealed class AnalyticShowRateMeData : BaseAnalyticEvent;

[EventName(AnalyticEventType.send_rate_me)]
public sealed class AnalyticSendRateMeData : BaseAnalyticEvent
{
    public int stars;
}

[EventName(AnalyticEventType.use_promo)]
public sealed class AnalyticUsePromoData : BaseAnalyticEvent
{
    public string? promo_name;
    public string? opened_by;
    public int girl_id;
}

[EventName(AnalyticEventType.cancel_promo)]
public sealed class AnalyticCancelPromoData : BaseAnalyticEvent
{
    public string? promo_name;
    public int girl_id;
    public float promo_lifetime;
}

[EventName(AnalyticEventType.crosspromo)]
public sealed class AnalyticCrosspromoEvent : BaseAnalyticEvent
{
    public string? project;
    public ActionType action;

    /// <summary>
    /// Nested, so code elsewhere writes AnalyticCrosspromoEvent.ActionType.
    /// </summary>
    public enum ActionType
    {
        /// <summary>
        /// The numbers are written out, so reordering the members does not change them. OPENED is
        /// also what an unset action reads as.
        /// </summary>
        OPENED = 0,
        COMPLETED = 1,
    }
}
