namespace Velmire;

/// <summary>
/// How long until something ends or comes back. Every clock writes the fields after its first with two digits, and
/// hours and minutes said in words take their unit words, and their order, from the player's language.
/// </summary>
public static class Countdown
{
    /// <summary>"25:01:01": hours are not wrapped into days.</summary>
    public static string Long(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>An offer's hours and minutes, both with two digits: "05h 03m".</summary>
    public static string Short(int seconds) => HoursAndMinutes($"{seconds / 3600:D2}", seconds / 60 % 60);

    /// <summary>Hours as the caller counts them, then minutes with two digits.</summary>
    public static string HoursAndMinutes(string hours, int minutes) =>
        Entry.Locale.Format("time_hours_minutes", hours, $"{minutes:D2}");

    /// <summary>Drops the hours once there are none, and stays at zero when the time has run out.</summary>
    public static string Compact(int seconds) =>
        seconds >= 3600 ? Long(seconds) : seconds > 0 ? $"{seconds / 60:D2}:{seconds % 60:D2}" : "00:00";

    /// <summary>The share of a promotion that has gone by; all of it when its dates give it no length.</summary>
    public static float Elapsed(DateTime start, DateTime end, int secondsLeft)
    {
        var total = (long)(end - start).TotalSeconds;
        return total <= 0 ? 1 : MathF.Min(1, Math.Abs(total - secondsLeft) / (float)total);
    }

    /// <summary>Ticks once a second for as long as the owner lives, shown or not.</summary>
    public static Tween EverySecond(Node owner, Action tick) => owner.Delay(1, tick).Loops(Tween.Forever);
}
