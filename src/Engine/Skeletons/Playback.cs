namespace Velmire.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class Playback
{
    private bool started;
    private bool replaced;

    internal Playback(SkeletonAnimation animation, bool loop) => (Animation, Loop) = (animation, loop);

    /// <summary>Raised in the first frame, so that whoever started it has had time to listen.</summary>
    public event Action<Playback>? Start;

    /// <summary>Another animation has taken the track. <see cref="End"/> and <see cref="Dispose"/> follow.</summary>
    public event Action<Playback>? Interrupt;

    /// <summary>The animation has reached its end; a loop does so every time round.</summary>
    public event Action<Playback>? Complete;

    public event Action<Playback, SkeletonEvent>? Event;

    public event Action<Playback>? End;

    public event Action<Playback>? Dispose;

    public SkeletonAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds into the animation. One that does not loop stays at its end.</summary>
    public float Time { get; private set; }

    /// <returns>Whether the animation completed.</returns>
    internal bool Advance(float seconds)
    {
        var from = started ? Time : float.NegativeInfinity;
        if (!started)
        {
            started = true;
            Start?.Invoke(this);
        }
        if (from >= Animation.Duration)
            return false;
        var to = Time + seconds;
        RaiseEvents(from, to);
        if (replaced || to < Animation.Duration)
        {
            Time = to;
            return false;
        }
        Time = Loop ? to % Animation.Duration : Animation.Duration;
        Complete?.Invoke(this);
        if (Loop)
            RaiseEvents(float.NegativeInfinity, Time);
        return true;
    }

    internal void Replace()
    {
        replaced = true;
        Interrupt?.Invoke(this);
        End?.Invoke(this);
        Dispose?.Invoke(this);
    }

    private void RaiseEvents(float after, float upTo)
    {
        foreach (var moment in Animation.Events)
        {
            if (!replaced && moment.Time > after && moment.Time <= upTo)
                Event?.Invoke(this, moment);
        }
    }
}
