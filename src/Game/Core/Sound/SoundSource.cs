namespace Velmire.Sound;

/// <summary>Holds one sound at a time: waits out its delay, plays it for its duration, and is free again.</summary>
public sealed class SoundSource : Node
{
    private readonly AudioSource source;
    private bool hasStarted;
    private bool isPaused;

    public SoundSource() => source = Add(new AudioSource());

    public event Action? OnStartPlay;

    public event Action? OnCompletePlay;

    /// <summary>The play number of its sound: the lower, the older.</summary>
    public int Id { get; private set; }

    public SoundResourceData? Data { get; private set; }

    public bool IsFree => Data == null;

    public SoundType? SoundType => Data?.SoundType;

    public float StartTimestamp { get; private set; }

    public float Duration { get; private set; }

    public float TimePlayed => Clock.Time - StartTimestamp;

    public float SourceVolume
    {
        get => source.Volume;
        set => source.Volume = Math.Min(value, SourceMaxVolume);
    }

    /// <summary>Lowering the cap quietens the sound at once; raising it only counts for the next one.</summary>
    public float SourceMaxVolume
    {
        get;
        set
        {
            field = value;
            SourceVolume = source.Volume;
        }
    } = 1;

    public void Play(int id, SoundResourceData data)
    {
        if (data.GetResource<AudioClip>() is not { } clip)
        {
            Entry.Log(LogErrorType.Info, $"Can't find clip {data.Id}");
            return;
        }

        Stop();
        Id = id;
        Data = data;
        source.Clip = clip;
        source.Loop = data.PlayMode == SoundPlaymode.Loop;
        SourceVolume = data.Volume;
        Position = data.Position;
        Duration = data.Duration > 0 ? data.Duration : clip.Length;
        StartTimestamp = Clock.Time + Math.Max(data.Offset, 0);
        hasStarted = isPaused = false;
    }

    public void Stop()
    {
        if (IsFree)
            return;

        source.Stop();
        source.Clip = null;
        Data = null;
        OnCompletePlay?.Invoke();
    }

    /// <summary>The sound stays held, in silence, until it is stopped or replaced.</summary>
    public void Pause()
    {
        isPaused = true;
        source.Pause();
    }

    public void Mute(bool shouldMute) => source.Mute = shouldMute;

    protected override void OnUpdate()
    {
        if (Data == null || isPaused || TimePlayed < 0)
            return;

        if (!hasStarted)
        {
            // The sound's time counts from here, so that a slow frame cuts nothing off its end.
            hasStarted = true;
            StartTimestamp = Clock.Time;
            Start();
        }
        else if (IsOver(Data))
        {
            Stop();
        }
        else if (!source.IsPlaying)
        {
            Start();
        }
    }

    // A clip that is shorter than its record's duration repeats to fill it. One without a duration is heard once.
    private bool IsOver(SoundResourceData data) => data.PlayMode != SoundPlaymode.Loop
        && (data.Duration > 0 ? TimePlayed >= Duration : !source.IsPlaying);

    private void Start()
    {
        source.Play();
        OnStartPlay?.Invoke();
    }
}
