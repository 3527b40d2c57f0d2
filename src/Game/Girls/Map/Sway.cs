namespace Velmire.Map;

/// <summary>Lets its children drift to and fro for as long as they are shown.</summary>
/// <param name="reach">How far they go to either side of their place.</param>
/// <param name="phase">A share of the period, so that neighbours do not move in step.</param>
public sealed class Sway(Vector2 reach, float seconds, float phase = 0) : Node
{
    protected override void OnUpdate() => Position = reach * MathF.Sin((Clock.Time / seconds + phase) * MathF.Tau);
}
