namespace Velmire.Engine;

/// <summary>The shape of a .rig.json file.</summary>
internal sealed class RigFile
{
    public float[] Size { get; set; } = [];

    public bool Clip { get; set; }

    /// <summary>Parents come before their children.</summary>
    public Bone[] Bones { get; set; } = [];

    /// <summary>From back to front.</summary>
    public Slot[] Slots { get; set; } = [];

    /// <summary>By skin, then slot, then attachment name. The skin "default" stands behind all others.</summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, Attachment>>> Skins { get; set; } = [];

    public Dictionary<string, Animation> Animations { get; set; } = [];

    public sealed record Bone(
        string Name, string? Parent, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

    public sealed record Slot(string Name, string Bone, string? Attachment);

    /// <summary>A sprite with its centre at a point of the slot's bone.</summary>
    public sealed record Attachment(string Sprite, float X, float Y);

    public sealed record NamedKey(float Time, string? Name);

    public sealed class Animation
    {
        public float Duration { get; set; }

        /// <summary>By bone, then channel: keys of [time, amount added to the setup pose].</summary>
        public Dictionary<string, Dictionary<BoneChannel, float[][]>> Bones { get; set; } = [];

        /// <summary>By slot: what it shows from each time on; no name empties it.</summary>
        public Dictionary<string, NamedKey[]> Attachments { get; set; } = [];

        /// <summary>By slot: keys of [time, opacity].</summary>
        public Dictionary<string, float[][]> Alphas { get; set; } = [];

        public NamedKey[] Events { get; set; } = [];
    }
}

internal enum BoneChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
}
