namespace Velmire.Engine;

/// <summary>The only clock the game reads.</summary>
public static class Clock
{
    /// <summary>Seconds of game time since the stage was made.</summary>
    public static float Time => (float)Stage.Current.Time;

    public static float UnscaledTime => (float)Stage.Current.UnscaledTime;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Stage.Current.Delta;

    public static float UnscaledDelta => Stage.Current.UnscaledDelta;

    public static long Frame => Stage.Current.Frame;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    public static DateTime UtcNow => Stage.Current.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Stage.Current.Calendar.GetLocalNow().DateTime;
}
