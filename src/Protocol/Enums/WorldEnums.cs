/*
 * Numbers games, zones, times of day and the conditions that open a zone.
 */
namespace Velmire.Protocol;

/// <summary>
/// Has no member for 0, so a girl, gem or zone without the key gets a number outside the enum.
/// </summary>
public enum GameType
{
    Quillan = 1,
    Umbrax = 2,
    Qx = 3,
}

public enum ZoneType
{
    DEFAULT = 0,
    MATH = 1,
    HISTORY = 2,
    MEDICINE = 3,
    MUSIC = 4,
    SPORT = 5,
}

public enum DayTimeType
{
    Morning = 0,
    Day = 1,
    Evening = 2,
    Night = 3,
}

public enum ZoneOpenConditionType
{
    DateGirl = 0,
    ReachDay = 1,
    Items = 2,
    SuperDate = 3,
    DateCount = 4,
    DatesAndSuperDates = 5,
}
