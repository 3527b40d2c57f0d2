namespace Velmire.Engine;

/// <summary>
/// A change over time. It starts with the next tween pass, reads its start value then, runs while its target is inactive
/// and ends silently when the target is destroyed. A routine can yield it.
/// </summary>
public abstract partial class Tween : IWait
{
    public const int Forever = -1;

    private Action? onLoop;
    private Action? onComplete;
    private Node? target;
    private float delay;
    private float delayLeft;
    private int loops = 1;
    private int loopsDone;
    private bool killed;

    private protected Tween(Node? target)
    {
        this.target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>True once it has played to its end, and never for one that was killed on the way.</summary>
    public bool IsComplete { get; private set; }

    public bool IsDone => IsComplete || killed || IsOrphaned;

    public bool IsRunning => !IsDone;

    internal bool IsUnscaled { get; private set; }

    /// <summary>The sequence that plays this tween in the runner's place.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsOrphaned => target is { IsDestroyed: true };

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected bool IsReversed => IsYoyo && loopsDone % 2 == 1;

    private bool IsYoyo { get; set; }

    public Tween Eased(Ease ease) => Change(() => Curve = ease);

    public Tween After(float seconds) => Change(() => delay = delayLeft = seconds);

    /// <summary>
    /// Plays it <paramref name="times"/> times in all, or <see cref="Forever"/>; a yoyo runs back every other time.
    /// </summary>
    public Tween Loops(int times, bool yoyo = false) => Change(() => (loops, IsYoyo) = (times == 0 ? 1 : times, yoyo));

    public Tween Unscaled() => Change(() => IsUnscaled = true);

    /// <summary>Ties it to a node: it ends with the node and with the node's <c>KillTweens</c>.</summary>
    public Tween For(Node node) => Change(() => target = node);

    /// <summary>Runs at the end of every repetition, the last too.</summary>
    public Tween OnLoop(Action action) => Change(() => onLoop += action);

    public Tween OnComplete(Action? action) => Change(() => onComplete += action);

    /// <summary>A sequence that plays <paramref name="next"/> after this.</summary>
    public virtual Sequence Then(Tween next) => new Sequence().Then(this).Then(next);

    /// <summary>A sequence that plays <paramref name="other"/> beside this, or beside the last step of a sequence.</summary>
    public virtual Sequence Join(Tween other) => new Sequence().Then(this).Join(other);

    public Sequence ThenWait(float seconds) => Then(Delay(seconds));

    /// <summary>Stops it where it is, or first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        killed = true;
    }

    /// <summary>Jumps to the end and runs the completion. Repetitions that were still to come are skipped.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        delayLeft = 0;
        if (IsYoyo && loops != Forever)
            loopsDone = loops - 1;
        else
            loops = loopsDone + 1;
        Advance(float.PositiveInfinity);
    }

    internal virtual bool Targets(Node node) => target == node;

    /// <summary>Plays on and gives back the time that was left over at its end.</summary>
    internal float Advance(float seconds)
    {
        delayLeft -= seconds;
        if (delayLeft > 0)
            return 0;
        (seconds, delayLeft) = (-delayLeft, 0);
        while (!IsDone && Play(seconds) is { } rest && !IsDone)
        {
            IsComplete = ++loopsDone == loops;
            if (!IsComplete)
                Rewind();
            Log.Guard(onLoop);
            if (IsComplete)
            {
                Log.Guard(onComplete);
                return rest;
            }
            // An endless loop that takes no time repeats once a frame instead of hanging it.
            if (rest <= 0 || (loops == Forever && rest >= seconds))
                break;
            seconds = rest;
        }
        return 0;
    }

    internal void Reset()
    {
        (IsComplete, loopsDone, delayLeft) = (false, 0, delay);
        Rewind();
    }

    /// <summary>Moves one repetition on; gives the time left over when it ends, and null while it lasts.</summary>
    private protected abstract float? Play(float seconds);

    private protected abstract void Rewind();

    private Tween Change(Action change)
    {
        change();
        return this;
    }
}
