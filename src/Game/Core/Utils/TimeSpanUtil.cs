namespace Velmire;

public static class TimeSpanUtil
{
    /// <summary>"01:02:03", or "02:03" under an hour. Whole days are not shown.</summary>
    public static string GetString(this TimeSpan span) =>
        span.Hours != 0 ? $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}" : $"{span.Minutes:D2}:{span.Seconds:D2}";
}
