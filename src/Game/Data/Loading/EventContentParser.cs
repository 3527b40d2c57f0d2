/*
 * Fills four independent lists of the database it is given, and keeps no state of its own. Three
 * of the methods replace their list on each load, while ParseCrosspromo appends to the one that is
 * there. None reads what another wrote, so they can be called in any order.
 */
namespace Velmire.Data;

/// <summary>Reads the timed events, the gatcha's prizes, the calendar and the cross-promotions.</summary>
internal static class EventContentParser
{
    /// <summary>
    /// The list is read as optional, unlike the cross-promotions below.
    /// </summary>
    public static void ParseTimedEvents(Content data, SRIContent content) =>
        data.Events = content.events.ReadOptional((_, info) => new EventInfo
        {
            Id = info.id,
            TitleKey = info.title ?? "",
            DescriptionKey = info.description ?? "",
            IconURL = info.icon_url ?? "",
            ImageURL = info.image_url ?? "",
            Priority = info.priority,
            DropItemId = info.drop_item_id,
        });

    /// <summary>
    /// The key serves as the Id because the record takes none from the prize itself. Count is 1 for
    /// each prize.
    /// </summary>
    public static void ParseGatchaRewards(Content data, SRIContent content) =>
        data.GatchaRewards = content.gacha_rewards.ReadOptional((key, prize) => new GatchaRewardInfo
        {
            Id = key,
            Type = prize.type,
            Parameter = prize.parameter,
            Count = 1,
            IsTest = prize.is_test,
        });

    /// <summary>
    /// Entries are not sorted by Day here, so a reader should go by the field and not by the
    /// position in the list.
    /// </summary>
    public static void ParseDailyRewards(Content data, SRIContent content) =>
        data.DailyRewards = content.daily_rewards.ReadOptional((_, reward) => new DailyRewardInfo
        {
            Day = reward.day,
            Type = reward.type,
            Parameter = reward.parameter,
            Count = reward.count,
        });

    /// <summary>The entries of earlier loads stay in front, so a running offer keeps its end.</summary>
    public static void ParseCrosspromo(Content data, SRIContent content) =>
        data.Crosspromo.AddRange(content.cross_promo.ReadRequired((_, promo) => new CrosspromoData
        {
            ID = promo.id,
            ProjectType = promo.project_type,
            GameResourceId = promo.game_resource_id ?? "",
            IconResourceId = promo.icon_resource_id ?? "",
            AndroidLink = promo.android_project_link ?? "",
            iOSLink = promo.ios_project_link ?? "",
            PhotoId = promo.photo_id,
        }));
}
