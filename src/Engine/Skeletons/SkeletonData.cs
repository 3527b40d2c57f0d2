namespace Velmire.Engine;

/// <summary>A rig: bones, slots, skins and animations, shared by every skeleton made from it.</summary>
/// <remarks>As in the SVG pieces it is made of, y runs down and angles are degrees clockwise. The origin is its centre.</remarks>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Dictionary<string, Attachment>?[]> skins = [];
    private readonly Dictionary<string, SkeletonAnimation> animations = [];

    // Gathered once: a hidden figure asks for them whenever its pictures are looked at ahead, and that must make no garbage.
    private readonly Dictionary<string, (int Slot, Attachment Piece)[]> pieces = [];

    private SkeletonData(string name, RigFile file, IAssetSource source)
    {
        (Name, Clips, Bones, Slots) = (name, file.Clip, file.Bones, file.Slots);
        Size = file.Size is [var width, var height] ? new Vector2(width, height) : throw Fault("has no size");
        Parents = [.. Bones.Select(bone => bone.Parent == null ? -1 : BoneIndex(bone.Parent))];
        if (Parents.Where((parent, bone) => parent >= bone).Any())
            throw Fault("lists a bone before its parent");
        SlotBones = [.. Slots.Select(slot => BoneIndex(slot.Bone))];

        foreach (var (skinName, skin) in file.Skins)
        {
            var bySlot = skins[skinName] = new Dictionary<string, Attachment>?[Slots.Length];
            foreach (var (slot, attachments) in skin)
                bySlot[SlotIndex(slot)] = attachments.ToDictionary(pair => pair.Key, pair => Load(pair.Value, source));
        }
        foreach (var skinName in skins.Keys)
            pieces[skinName] = [.. Gather(skinName)];
        foreach (var (animationName, animation) in file.Animations)
            animations[animationName] = new SkeletonAnimation(animationName, animation, this);
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Whether what reaches beyond the size is cut off, as in a photograph.</summary>
    public bool Clips { get; }

    internal RigFile.Bone[] Bones { get; }

    internal RigFile.Slot[] Slots { get; }

    internal int[] Parents { get; }

    internal int[] SlotBones { get; }

    public static SkeletonData Decode(string name, byte[] bytes, IAssetSource source) =>
        new(name, JsonAsset.Read<RigFile>(name, bytes), source);

    public bool HasSkin(string skin) => skins.ContainsKey(skin);

    public SkeletonAnimation? FindAnimation(string animation) => animations.GetValueOrDefault(animation);

    internal int BoneIndex(string bone) =>
        Array.FindIndex(Bones, known => known.Name == bone) is >= 0 and var index ? index : throw Fault($"has no bone {bone}");

    internal int FindSlot(string slot) => Array.FindIndex(Slots, known => known.Name == slot);

    internal int SlotIndex(string slot) => FindSlot(slot) is >= 0 and var index ? index : throw Fault($"has no slot {slot}");

    internal Attachment? FindAttachment(string skin, int slot, string? attachment) =>
        attachment == null ? null
        : skins.GetValueOrDefault(skin)?[slot]?.GetValueOrDefault(attachment)
            ?? skins.GetValueOrDefault(DefaultSkin)?[slot]?.GetValueOrDefault(attachment);

    /// <summary>Everything the slots can show in the skin, with what the default skin adds.</summary>
    internal (int Slot, Attachment Piece)[] PiecesOf(string skin) => pieces.GetValueOrDefault(skin) ?? [];

    private IEnumerable<(int Slot, Attachment Piece)> Gather(string skin)
    {
        foreach (var name in skin == DefaultSkin ? [DefaultSkin] : (string[])[skin, DefaultSkin])
        {
            var bySlot = skins.GetValueOrDefault(name) ?? [];
            for (var slot = 0; slot < bySlot.Length; slot++)
            {
                foreach (var piece in bySlot[slot]?.Values ?? Enumerable.Empty<Attachment>())
                    yield return (slot, piece);
            }
        }
    }

    internal InvalidDataException Fault(string what) => new($"The rig {Name} {what}.");

    private Attachment Load(RigFile.Attachment attachment, IAssetSource source)
    {
        var sprite = source.Load<Sprite>(attachment.Sprite) ?? throw Fault($"lacks the sprite {attachment.Sprite}");
        return new Attachment(sprite, Rect.Around(new Vector2(attachment.X, -attachment.Y), sprite.Size));
    }

    internal sealed record Attachment(Sprite Sprite, Rect Rect);
}
