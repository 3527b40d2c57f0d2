namespace Velmire.Map;

/// <summary>Judges and words what a locked zone asks of the player.</summary>
public static class ZoneConditions
{
    /// <summary>How far the player has come; null when the condition names nothing that can be measured.</summary>
    public static int? Measure(ZoneOpenCondition condition) => condition.Type switch
    {
        ZoneOpenConditionType.DateGirl => Entry.Content.FindGirl(Content.ParseId(condition.Parameter))?.CurrentDate,
        ZoneOpenConditionType.ReachDay => Entry.Content.Profile.Day,
        ZoneOpenConditionType.Items => Entry.Content.FindItem(Content.ParseId(condition.Parameter))?.Count,
        ZoneOpenConditionType.DateCount => Entry.Content.Profile.CurrentDateCount,
        ZoneOpenConditionType.DatesAndSuperDates => Entry.Content.TotalDatingLevels,
        _ => null,
    };

    public static bool IsMet(ZoneOpenCondition condition) => Measure(condition) >= condition.Count;

    /// <summary>The unlock-zone popup wants the sum of levels exceeded, and knows nothing of the number of dates.</summary>
    public static bool IsMetStrictly(ZoneOpenCondition condition) => condition.Type switch
    {
        ZoneOpenConditionType.DateCount => false,
        ZoneOpenConditionType.DatesAndSuperDates => Measure(condition) > condition.Count,
        _ => IsMet(condition),
    };

    /// <summary>The map's lenient test: what cannot be measured does not keep the news from the player.</summary>
    public static bool IsWorthAnnouncing(ZoneStaticData zone) => !zone.IsAvailableSoon && zone.OpenConditions.TrueForAll(
        condition => !IsMalformed(condition) && (Measure(condition) is null || IsMet(condition)));

    /// <summary>The test behind an unlock button: what cannot be measured keeps the zone shut.</summary>
    public static bool AllHold(ZoneStaticData zone, Predicate<ZoneOpenCondition> isMet)
    {
        if (zone.OpenConditions.Find(IsMalformed) is not { } malformed)
            return zone.OpenConditions.TrueForAll(isMet);
        var subject = malformed.Type == ZoneOpenConditionType.DateGirl ? "girl date" : "item";
        Entry.LogFormat(LogErrorType.NotCriticalError,
            "Exception when try to parse {0} open zone condition for zone = {1}", subject, zone.Id);
        return false;
    }

    private static bool IsMalformed(ZoneOpenCondition condition) =>
        condition.Type is ZoneOpenConditionType.DateGirl or ZoneOpenConditionType.Items
        && Content.ParseId(condition.Parameter) is null;

    /// <summary>One line for each condition.</summary>
    public static string Describe(ZoneStaticData zone) => string.Join('\n', zone.OpenConditions.Select(Describe));

    private static string Describe(ZoneOpenCondition condition)
    {
        if (condition.Type is not (ZoneOpenConditionType.DateCount or ZoneOpenConditionType.DatesAndSuperDates))
            return Entry.Locale.Get(condition.LocalizationKey);
        return IsMet(condition)
            ? Entry.Locale.Get("zone_ready_to_unlock")
            : Entry.Locale.Format(condition.LocalizationKey, condition.Count - Measure(condition));
    }
}
