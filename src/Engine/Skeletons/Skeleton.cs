namespace Velmire.Engine;

/// <summary>One figure made from a rig: its skin, what its slots show and how its bones stand now.</summary>
public sealed class Skeleton
{
    private const int Channels = (int)BoneChannel.ScaleY + 1;

    private readonly Matrix3x2[] matrices;
    private readonly string?[] attached;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        matrices = new Matrix3x2[data.Bones.Length];
        Offsets = new float[data.Bones.Length * Channels];
        attached = new string?[data.Slots.Length];
        Shown = new string?[data.Slots.Length];
        Alphas = new float[data.Slots.Length];
        ResetSlots();
        ClearAnimation();
    }

    public SkeletonData Data { get; }

    public string Skin { get; private set; } = SkeletonData.DefaultSkin;

    internal float[] Offsets { get; }

    internal string?[] Shown { get; }

    internal float[] Alphas { get; }

    /// <exception cref="ArgumentException">The rig has no such skin.</exception>
    public void SetSkin(string skin) =>
        Skin = Data.HasSkin(skin) ? skin : throw new ArgumentException($"The rig {Data.Name} has no skin {skin}.");

    public void ResetSlots()
    {
        for (var i = 0; i < attached.Length; i++)
            Shown[i] = attached[i] = Data.Slots[i].Attachment;
    }

    /// <summary>Puts an attachment in a slot, or with null empties it. An animation that keys the slot goes before it.</summary>
    /// <returns>False, with nothing changed, when the rig has no such slot or attachment.</returns>
    public bool SetAttachment(string slot, string? attachment)
    {
        var index = Data.FindSlot(slot);
        if (index < 0 || (attachment != null && Data.FindAttachment(Skin, index, attachment) == null))
            return false;
        Shown[index] = attached[index] = attachment;
        return true;
    }

    /// <summary>The name of what a slot shows now.</summary>
    public string? AttachmentOf(string slot) => Shown[Data.SlotIndex(slot)];

    internal static int ChannelOf(int bone, BoneChannel channel) => bone * Channels + (int)channel;

    internal void ClearAnimation()
    {
        Array.Clear(Offsets);
        Array.Fill(Alphas, 1);
        attached.CopyTo(Shown, 0);
    }

    internal void Draw(Painter painter, Matrix3x2 placement, Color color)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            var (bone, parent) = (Data.Bones[i], Data.Parents[i]);
            float Offset(BoneChannel channel) => Offsets[ChannelOf(i, channel)];
            var scale = new Vector2(bone.ScaleX + Offset(BoneChannel.ScaleX), bone.ScaleY + Offset(BoneChannel.ScaleY));
            matrices[i] = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(bone.Rotation + Offset(BoneChannel.Rotation)))
                * Matrix3x2.CreateTranslation(bone.X + Offset(BoneChannel.X), -bone.Y - Offset(BoneChannel.Y))
                * (parent < 0 ? placement : matrices[parent]);
        }
        for (var i = 0; i < Shown.Length; i++)
        {
            if (Data.FindAttachment(Skin, i, Shown[i]) is var (sprite, rect))
                painter.DrawSprite(sprite, rect, matrices[Data.SlotBones[i]], color.WithAlpha(color.A * Alphas[i]));
        }
        // A hidden figure has every piece of its skin made, not only those of this pose: once it is shown, its animations
        // swap the others in, each on a frame of its own.
        if (painter.IsPreparing)
        {
            foreach (var (slot, (sprite, rect)) in Data.PiecesOf(Skin))
                painter.DrawSprite(sprite, rect, matrices[Data.SlotBones[slot]], color);
        }
    }
}
