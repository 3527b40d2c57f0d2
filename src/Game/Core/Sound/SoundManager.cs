/*
 * Sends each sound to a source picked by its record's type, while voice lines go straight to a
 * source of their own. Play numbers each request from one counter, so the ids show which sound is
 * oldest. The voice source's events drive the rest: its start lowers the cap on effects, its end
 * runs the one-time handlers and lifts the cap.
 */
namespace Velmire.Sound;

/// <summary>A fixed set of sources: a pool for effects, and one each for music, ambience and voice.</summary>
public sealed class SoundManager : Node, ISoundManager
{
    private const int SoundSourcesCount = 20;
    private const float EffectVolumeUnderVoice = 0.25f;

    private readonly List<SoundSource> soundSources;
    private readonly SoundSource musicSoundSource;
    private readonly SoundSource ambientSoundSource;
    private readonly SoundSource replicaSoundSource;
    private Action? _onReplicaComplete;
    private int idCount;
    private bool isInited;

    public SoundManager()
    {
        soundSources = [.. Enumerable.Range(0, SoundSourcesCount).Select(index => AddSource($"SoundSource{index}"))];
        musicSoundSource = AddSource("MusicSoundSource");
        ambientSoundSource = AddSource("AmbientSoundSource");
        replicaSoundSource = AddSource("ReplicaSoundSource");
        // Raised when the voice is first heard, not when it is requested, so effects keep their
        // level during its delay.
        replicaSoundSource.OnStartPlay += () => CapEffects(EffectVolumeUnderVoice);
        replicaSoundSource.OnCompletePlay += OnVoiceEnded;
    }

    public event Action OnReplicaComplete
    {
        add => _onReplicaComplete += value;
        remove => throw new InvalidOperationException(
            "This event has auto unsubscribe, so there is no sense to unsubscribe manually "
            + "(you anyway can't get reference to a wrapper)");
    }

    private IEnumerable<SoundSource> AllButVoice => [.. soundSources, musicSoundSource, ambientSoundSource];

    public void Init() => isInited = true;

    public void PlaySound(string resourceId, bool inParallelWithReplica = true, bool canInterruptReplica = false)
    {
        if (!isInited)
            return;

        if (Entry.Resources.GetBaseResource<SoundResourceData>(resourceId) is not { } data)
        {
            Log.Warning($"Can't find data {resourceId}");
            return;
        }

        // A voice still waiting out its delay counts as busy too. If the effect may interrupt,
        // StopReplica runs the completion handlers before the effect is played.
        if (!replicaSoundSource.IsFree && !inParallelWithReplica)
        {
            if (!canInterruptReplica)
                return;
            StopReplica();
        }

        Play(data);
    }

    public void PlayMusic(string resourceId) => PlayBackground(resourceId);

    public void PlayAmbient(string resourceId) => PlayBackground(resourceId);

    public void PlayReplica(string sourceID, bool shouldInterruptAnotherReplica = true)
    {
        if (!isInited || (!replicaSoundSource.IsFree && !shouldInterruptAnotherReplica))
            return;

        // A line without a record leaves the current voice playing and raises no completion.
        // Otherwise the source stops the old line first, which runs its handlers.
        if (Entry.Resources.GetBaseResource<SoundResourceData>(sourceID, ignoreNotFound: true) is { } data)
            replicaSoundSource.Play(GetNewId(), data);
    }

    public void StopReplica() => replicaSoundSource.Stop();

    public void ClearAmbient() => ambientSoundSource.Stop();

    public void MuteReplicas(bool isOn)
    {
        replicaSoundSource.Mute(!isOn);
        Entry.Content.SettingsData.IsReplicasOn = isOn;
    }

    public void MuteSounds(bool isOn)
    {
        foreach (var source in AllButVoice)
            source.Mute(!isOn);
        Entry.Content.SettingsData.IsSoundOn = isOn;
    }

    /// <summary>Gives up every source for good, except the voice's.</summary>
    public void Clear()
    {
        foreach (var source in AllButVoice)
            source.Destroy();
        // With the pool empty, a later effect finds no source and Play only logs a warning.
        soundSources.Clear();
    }

    private int GetNewId() => idCount++;

    private SoundSource AddSource(string name) => Add(new SoundSource { Name = name });

    private void PlayBackground(string resourceId)
    {
        if (!isInited)
            return;

        if (Entry.Resources.GetBaseResource<SoundResourceData>(resourceId) is { } data)
            Play(data);
        else
            Entry.LogFormat(LogErrorType.NotCriticalError, "Can't find sound resource with id = {0}", resourceId);
    }

    private void Play(SoundResourceData data)
    {
        // The record's type decides, whether PlaySound, PlayMusic or PlayAmbient was called. When
        // the whole pool is busy, the lowest id gives way: with 5 to 24 held, 5 is replaced.
        var source = data.SoundType switch
        {
            SoundType.Music => musicSoundSource,
            SoundType.Ambient => ambientSoundSource,
            SoundType.SFX => soundSources.FirstOrDefault(pooled => pooled.IsFree) ?? soundSources.MinBy(pooled => pooled.Id),
            _ => null,
        };
        if (source != null)
            source.Play(GetNewId(), data);
        else
            Entry.Log(LogErrorType.Warning, $"Can't find free sound source type {data.SoundType} for sound with id {data.Id}");
    }

    private void OnVoiceEnded()
    {
        var handlers = _onReplicaComplete;
        // Emptied before the handlers run, so that one which subscribes again waits for the next
        // voice. A voice requested by a handler starts in a later update, so lifting the cap below
        // does not undo its own.
        _onReplicaComplete = null;
        handlers?.Invoke();
        CapEffects(1);
    }

    /// <summary>
    /// An effect playing at 0.8 drops to 0.25 and stays there after the voice ends; the next sound
    /// on that source gets the full cap.
    /// </summary>
    private void CapEffects(float maxVolume)
    {
        foreach (var source in soundSources)
            source.SourceMaxVolume = maxVolume;
    }
}
