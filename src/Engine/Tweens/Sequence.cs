/*
 * Plays lists of tweens in order. Then opens a step and Join adds to the last one; both take
 * ownership of the tween, so that Play advances it here. A step ends when all its tweens are done,
 * and its leftover time flows into the next within the same call.
 */
namespace Velmire.Engine;

/// <summary>Steps played one after another, each of one or more tweens, all on the sequence's own clock.</summary>
public sealed class Sequence : Tween
{
    private readonly List<List<Tween>> steps = [];
    private int current;

    internal Sequence() : base(null)
    {
    }

    public override Sequence Then(Tween next)
    {
        steps.Add([]);
        return Join(next);
    }

    public override Sequence Join(Tween other)
    {
        if (steps.Count == 0)
            steps.Add([]);
        other.Owner = this;
        steps[^1].Add(other);
        return this;
    }

    internal override bool Targets(Node node) => base.Targets(node) || steps.Any(step => step.Any(tween => tween.Targets(node)));

    private protected override float? Play(float seconds)
    {
        for (; current < steps.Count; current++)
        {
            // The slowest tween decides the leftover: with 0.2 s and 0.1 s left, the next step
            // gets 0.1 s.
            var (rest, running) = (seconds, false);
            foreach (var tween in steps[current])
            {
                // One destroyed target ends the whole sequence, without its completion callback.
                if (tween.IsOrphaned)
                    Kill();
                // Also catches a callback of an earlier tween that killed this sequence.
                if (IsDone)
                    return null;
                if (tween.IsDone)
                    continue;
                // Infinite time means Complete was called; completing each tween also cuts its
                // endless loops short.
                if (float.IsInfinity(seconds))
                    tween.Complete();
                else
                    rest = MathF.Min(rest, tween.Advance(seconds));
                running |= !tween.IsDone;
            }
            if (running)
                return null;
            seconds = rest;
        }
        return seconds;
    }

    /// <summary>
    /// Without the resets, a repeated sequence would skip its tweens as already done.
    /// </summary>
    private protected override void Rewind()
    {
        current = 0;
        foreach (var step in steps)
        {
            foreach (var tween in step)
                tween.Reset();
        }
    }
}
