namespace Velmire.Sound;

/// <summary>Plays every sound by resource id. Requests made before <see cref="Init"/> are ignored.</summary>
public interface ISoundManager
{
    /// <summary>A handler runs once, at the next end of a voice line, and cannot be removed.</summary>
    event Action OnReplicaComplete;

    void Init();

    void PlaySound(string resourceId, bool inParallelWithReplica = true, bool canInterruptReplica = false);

    /// <summary>Plays the voice of a line, addressed by its text key. A line without a voice is silent.</summary>
    void PlayReplica(string sourceID, bool shouldInterruptAnotherReplica = true);

    void StopReplica();

    /// <param name="isOn">True makes the voices audible.</param>
    void MuteReplicas(bool isOn);

    /// <param name="isOn">True makes music, ambience and effects audible.</param>
    void MuteSounds(bool isOn);

    void ClearAmbient();

    void PlayMusic(string resourceId);

    void PlayAmbient(string resourceId);
}
