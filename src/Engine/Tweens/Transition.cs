namespace Velmire.Engine;

/// <summary>
/// One eased stretch of time. <paramref name="begin"/> reads the start value and returns what applies the progress.
/// </summary>
internal sealed class Transition(Node? target, float duration, Func<Action<float>>? begin) : Tween(target)
{
    // Sixty frames of a sixtieth must make a second, rounding or not.
    private const float Slack = 1e-5f;

    private Action<float>? apply;
    private float elapsed;

    private protected override float? Play(float seconds)
    {
        apply ??= begin?.Invoke();
        elapsed += seconds;
        var ended = elapsed >= duration - Slack;
        var progress = ended ? 1 : elapsed / duration;
        apply?.Invoke(Curve.At(IsReversed ? 1 - progress : progress));
        return ended ? MathF.Max(0, elapsed - duration) : null;
    }

    private protected override void Rewind() => elapsed = 0;
}
