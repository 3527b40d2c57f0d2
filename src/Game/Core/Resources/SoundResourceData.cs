namespace Velmire.Data;

public enum SoundType
{
    SFX = 0,
    Music = 1,
    Ambient = 2,
    Replica = 3,
}

public enum SoundPlaymode
{
    Single = 0,
    Loop = 1,
    Stretch = 2,
}

public sealed class SoundResourceData : BaseResourceData
{
    public float Volume = 1;

    /// <summary>Seconds that the sound lasts; 0 means the length of its clip.</summary>
    public float Duration;

    public SoundType SoundType;
    public SoundPlaymode PlayMode;

    /// <summary>Seconds to wait before it starts.</summary>
    public float Offset;

    public Vector2 Position;

    public SoundResourceData Copy() => (SoundResourceData)MemberwiseClone();
}
