namespace Velmire.Data;

public sealed class VisualEffectResourceData : BaseResourceData
{
    /// <summary>Seconds until the effect is removed.</summary>
    public float Duration;

    public VisualEffectResourceData Copy() => (VisualEffectResourceData)MemberwiseClone();
}
