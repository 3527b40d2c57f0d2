namespace Velmire.Engine;

/// <summary>Something a routine can yield; it goes on in the first frame that finds it done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>What a routine yields, beside null (the next frame), a nested routine, a task or a tween.</summary>
public static class Wait
{
    /// <summary>After this frame's tweens and layout.</summary>
    public static object EndOfFrame { get; } = new();

    public static IWait Seconds(float seconds)
    {
        var stage = Stage.Current;
        var end = stage.Time + seconds - Slack;
        return Until(() => stage.Time >= end);
    }

    public static IWait RealSeconds(float seconds)
    {
        var stage = Stage.Current;
        var end = stage.UnscaledTime + seconds - Slack;
        return Until(() => stage.UnscaledTime >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    // Sixty frames of a sixtieth must make a second, rounding or not.
    private const double Slack = 1e-5;

    private sealed class Condition(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}
