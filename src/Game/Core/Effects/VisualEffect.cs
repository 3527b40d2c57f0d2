namespace Velmire.VFX;

/// <summary>One spawned effect.</summary>
public sealed class VisualEffect(int uid, VisualEffectResourceData data) : Node
{
    public int Uid { get; } = uid;

    public VisualEffectResourceData Data { get; } = data;

    public float StartTimestamp { get; } = Clock.Time;
}
