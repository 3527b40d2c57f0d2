namespace Velmire;

/// <summary>The time that an offer has left. Hours are not wrapped into days.</summary>
public static class Countdown
{
    public static string Long(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public static string Short(int seconds) => $"{seconds / 3600:D2}h{seconds / 60 % 60:D2}m";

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
