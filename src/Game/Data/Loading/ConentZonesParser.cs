/*
 * Replaces the database's zones with records built from the content. Parse maps each entry
 * together with its rewards and open conditions, and calls OpeningHours to turn four separate
 * flags into one list of day times.
 */
namespace Velmire.Data;

internal sealed class ConentZonesParser(Content data) : ContentDataParser(data)
{
    /// <summary>
    /// The assignment comes after the read, so an exception thrown by the read leaves the earlier
    /// zones in place.
    /// </summary>
    public override void Parse(SRIContent content) =>
        Data.Zones = content.zone.ReadRequired((_, zone) => new ZoneStaticData
        {
            Id = zone.id,
            Game = zone.game,
            TitleKey = zone.title ?? "",
            DescriptionKey = zone.description ?? "",
            BackgroundResId = zone.background ?? "",
            TimeToProfitMax = zone.interval,
            Revenue = zone.revenue,
            UnlockedGirl = zone.unlocked_girl_id,
            UnlockedGirls = zone.unlocked_girls_ids,
            IsAvailableSoon = zone.available_soon,
            OpenDayTime = [.. OpeningHours(zone)],
            ZoneRewards = zone.rewards.Required().ConvertAll(itemId => new RewardItem { ItemId = itemId }),
            OpenConditions = zone.open_conditions.ReadRequired((_, condition) => new ZoneOpenCondition
            {
                Type = condition.type,
                Count = condition.value,
                Parameter = condition.parameter,
                LocalizationKey = condition.title ?? "",
            }),
        });

    /// <summary>
    /// The order of the checks is the order of the result: a zone flagged for night and morning
    /// yields Morning, then Night. A zone without flags yields an empty list.
    /// </summary>
    private static IEnumerable<DayTimeType> OpeningHours(SRIStaticDataZone zone)
    {
        if (zone.is_available_in_morning)
            yield return DayTimeType.Morning;
        if (zone.is_available_in_day)
            yield return DayTimeType.Day;
        if (zone.is_available_in_evening)
            yield return DayTimeType.Evening;
        if (zone.is_available_in_night)
            yield return DayTimeType.Night;
    }
}
