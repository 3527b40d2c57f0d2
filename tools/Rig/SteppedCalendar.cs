namespace Velmire.Rig;

/// <summary>A date and time that moves only when it is told to.</summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    // The local server reads it from threads of its own.
    private long ticks = start.UtcTicks;

    public SteppedCalendar() : this(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
