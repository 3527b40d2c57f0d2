namespace Velmire.Engine;

/// <summary>The numbered tracks that play on a skeleton. Where two move the same thing, the higher one wins.</summary>
public sealed class AnimationTracks(Skeleton skeleton)
{
    // The bones glide from where the last animation left them, so a reaction can cut into anything.
    private const float MixSeconds = 0.3f;

    private readonly List<Playback?> tracks = [];
    private readonly float[] mixFrom = new float[skeleton.Offsets.Length];
    private float mixLeft;

    /// <summary>An animation on any track has completed.</summary>
    public event Action<Playback>? Complete;

    /// <summary>How fast every track plays.</summary>
    public float TimeScale { get; set; } = 1;

    public Playback? PlayingOn(int track) => tracks.ElementAtOrDefault(track);

    /// <summary>Plays an animation in place of what the track played.</summary>
    /// <exception cref="ArgumentException">The rig has no such animation.</exception>
    public Playback Play(int track, string name, bool loop)
    {
        var animation = skeleton.Data.FindAnimation(name)
            ?? throw new ArgumentException($"The rig {skeleton.Data.Name} has no animation \"{name}\".");
        skeleton.Offsets.CopyTo(mixFrom, 0);
        mixLeft = tracks.Count > 0 ? MixSeconds : 0;
        while (tracks.Count <= track)
            tracks.Add(null);
        var (previous, entry) = (tracks[track], new Playback(animation, loop));
        tracks[track] = entry;
        previous?.Replace();
        return entry;
    }

    public void Update(float seconds)
    {
        mixLeft = MathF.Max(0, mixLeft - seconds);
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is { } entry && entry.Advance(seconds * TimeScale))
                Complete?.Invoke(entry);
        }
        Apply();
    }

    /// <summary>Poses the skeleton as the tracks stand now.</summary>
    public void Apply()
    {
        skeleton.ClearAnimation();
        foreach (var entry in tracks)
            entry?.Animation.Apply(skeleton, entry.Time);
        if (mixLeft <= 0)
            return;
        var share = SkeletonAnimation.Smooth(mixLeft / MixSeconds);
        for (var i = 0; i < mixFrom.Length; i++)
            skeleton.Offsets[i] = float.Lerp(skeleton.Offsets[i], mixFrom[i], share);
    }
}
