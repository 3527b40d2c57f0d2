namespace Velmire.Engine;

public abstract partial class Tween
{
    /// <summary>Hands <paramref name="apply"/> a number that moves from one value to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new Transition(null, seconds, () => t => apply(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>A delayed call on unscaled time. With <see cref="Loops"/> it calls at the end of every period.</summary>
    public static Tween Delay(float seconds, Action? action = null)
    {
        var timer = new Transition(null, seconds, null).Unscaled();
        return action == null ? timer : timer.OnLoop(action);
    }

    /// <summary>An empty sequence, to be filled with <see cref="Then(Tween)"/> and <see cref="Join"/>.</summary>
    public static Sequence Sequence() => new();
}
