namespace Velmire.Engine;

/// <summary>Plays one clip at a time. Its state follows the clock, so the game acts the same with and without a device.</summary>
public class AudioSource : Node
{
    private Voice? voice;
    private double? startedAt;
    private float pausedAt;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoice();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => startedAt != null && Stage.Current.UnscaledTime < EndsAt;

    private double EndsAt { get; set; }

    private float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        var from = pausedAt;
        Stop();
        if (Clip == null)
            return;
        startedAt = Stage.Current.UnscaledTime - from;
        EndsAt = Loop ? double.PositiveInfinity : startedAt.Value + Clip.Length;
        Mixer.Current?.Add(voice = new Voice(Clip, from, HeardVolume, Loop));
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        var position = (float)((Stage.Current.UnscaledTime - startedAt!.Value) % Clip!.Length);
        Stop();
        pausedAt = position;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, startedAt, pausedAt) = (null, null, 0);
    }

    protected override void OnDisabled() => Stop();

    private void UpdateVoice() => voice?.Volume = HeardVolume;
}
