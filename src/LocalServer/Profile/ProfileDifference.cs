using System.Reflection;

namespace Velmire.LocalServer;

/// <summary>
/// Remembers what one client has of its profile, key by key, and cuts a profile down to the keys it lacks. A key goes whole
/// or not at all. Unchanged keys are left out for more than size: they would overwrite changes that the client has already
/// made for actions still in its queue.
/// </summary>
internal sealed class ProfileDifference
{
    // Timers, and the keys that the client reads only together with them. Keys that cannot be null always travel too.
    private static readonly string[] AlwaysSent =
    [
        nameof(SRIProfile.current_energy), nameof(SRIProfile.energy_update_next_time), nameof(SRIProfile.gacha_roll_next_time),
        nameof(SRIProfile.current_event_id), nameof(SRIProfile.current_event_end_time), nameof(SRIProfile.json_data),
        nameof(SRIProfile.daily_reward_next_day), nameof(SRIProfile.can_get_daily_reward), nameof(SRIProfile.time_to_next_reward),
    ];

    private static readonly FieldInfo[] Keys =
    [
        .. typeof(SRIProfile).GetFields().Where(key => !AlwaysSent.Contains(key.Name)
            && (!key.FieldType.IsValueType || Nullable.GetUnderlyingType(key.FieldType) != null)),
    ];

    private readonly Lock gate = new();
    private readonly byte[]?[] known = new byte[Keys.Length][];

    public SRIProfile Whole(SRIProfile profile)
    {
        lock (gate)
        {
            Read(profile).CopyTo(known, 0);
            return profile;
        }
    }

    /// <summary>For an answer that the client merges.</summary>
    public SRIProfile Changes(SRIProfile profile) => Cut(profile, isLearnt: _ => true);

    /// <summary>For an answer that the client drops: what it changed is sent again with the next merged one.</summary>
    public SRIProfile Unread(SRIProfile profile) => Cut(profile, isLearnt: _ => false);

    /// <summary>For an action whose change the client makes itself: a key stays right if it was right before.</summary>
    public SRIProfile Predicted(SRIProfile before, SRIProfile after)
    {
        var earlier = Read(before);
        return Cut(after, isLearnt: key => Knows(key, earlier[key]));
    }

    private static byte[][] Read(SRIProfile profile) => Array.ConvertAll(Keys, key => Answers.Json(key.GetValue(profile)));

    private bool Knows(int key, byte[] value) => value.AsSpan().SequenceEqual(known[key]);

    private SRIProfile Cut(SRIProfile profile, Func<int, bool> isLearnt)
    {
        var values = Read(profile);
        lock (gate)
        {
            for (var key = 0; key < Keys.Length; key++)
            {
                if (Knows(key, values[key]))
                {
                    Keys[key].SetValue(profile, null);
                }
                else if (isLearnt(key))
                {
                    known[key] = values[key];
                }
            }
        }

        return profile;
    }
}
