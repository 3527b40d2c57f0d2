/*
 * Turns one animation of a rig file into keys addressed by index, and poses a skeleton from them.
 * The constructor resolves bone and slot names through the rig, so an unknown name fails while the
 * rig is built. Apply then overwrites offsets, opacities and shown attachments for a given time,
 * with numbers from Sample.
 */
namespace Velmire.Engine;

/// <summary>One keyed animation of a rig. Values ease in and out between their keys.</summary>
public sealed class SkeletonAnimation
{
    private readonly (int Channel, float[][] Keys)[] curves;
    private readonly (int Slot, float[][] Keys)[] alphas;
    private readonly (int Slot, RigFile.NamedKey[] Keys)[] attachments;

    internal SkeletonAnimation(string name, RigFile.Animation file, SkeletonData rig)
    {
        (Name, Duration) = (name, file.Duration);
        curves =
        [
            .. from bone in file.Bones
               from channel in bone.Value
               select (Skeleton.ChannelOf(rig.BoneIndex(bone.Key), channel.Key), channel.Value),
        ];
        alphas = [.. file.Alphas.Select(slot => (rig.SlotIndex(slot.Key), slot.Value))];
        attachments = [.. file.Attachments.Select(slot => (rig.SlotIndex(slot.Key), slot.Value))];
        Events = [.. file.Events.Select(key => new SkeletonEvent(key.Name ?? "", key.Time))];
        // Sample reads the first and last key unchecked, so a curve without keys is refused here.
        if (Duration <= 0 || curves.Concat(alphas).Any(curve => curve.Item2 is [] || curve.Item2.Any(key => key.Length != 2)))
            throw rig.Fault($"has no duration or a malformed key in the animation {name}");
    }

    public string Name { get; }

    public float Duration { get; }

    internal SkeletonEvent[] Events { get; }

    /// <summary>Sets what this animation keys; the rest stays as the tracks below left it.</summary>
    internal void Apply(Skeleton skeleton, float time)
    {
        foreach (var (channel, keys) in curves)
            skeleton.Offsets[channel] = Sample(keys, time);
        foreach (var (slot, keys) in alphas)
            skeleton.Alphas[slot] = Sample(keys, time);
        foreach (var (slot, keys) in attachments)
        {
            // The last key reached wins; before the first one the slot keeps what it showed.
            for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
                skeleton.Shown[slot] = keys[i].Name;
        }
    }

    private static float Sample(float[][] keys, float time)
    {
        if (time <= keys[0][0])
            return keys[0][1];
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Time is never before the from key here, so two keys at the same time cause no
            // division by zero: the later one takes over.
            if (time < to[0])
                return float.Lerp(from[1], to[1], Smooth((time - from[0]) / (to[0] - from[0])));
        }
        return keys[^1][1];
    }

    /// <summary>
    /// A share of 0.25 gives 0.0625 * 2.5 = 0.15625; 0 and 1 stay as they are.
    /// </summary>
    internal static float Smooth(float share) => share * share * (3 - 2 * share);
}

/// <summary>A named moment of an animation.</summary>
public sealed record SkeletonEvent(string Name, float Time);
