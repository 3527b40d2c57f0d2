namespace Velmire.VFX;

/// <summary>One spawned effect. To show it over a popup, give it a sorting order.</summary>
public sealed class VisualEffect : ParticleSystem
{
    public VisualEffect(int uid, VisualEffectResourceData data, ParticleEffectData template, Color color) : base(template)
    {
        Uid = uid;
        Data = data;
        Name = data.Id;
        SetColor(color);
    }

    public int Uid { get; }

    public VisualEffectResourceData Data { get; }

    public float StartTimestamp { get; } = Clock.Time;

    public void SetColor(Color color) => StartColor = color;

    public void RemoveEffect() => Destroy();
}
