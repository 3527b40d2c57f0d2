namespace Velmire.Sound;

public sealed class SoundManager : Node, ISoundManager
{
    public event Action OnReplicaComplete { add { } remove { } }

    public void Init() { }

    public void PlaySound(string resourceId, bool inParallelWithReplica = true, bool canInterruptReplica = false) { }

    public void PlayReplica(string sourceID, bool shouldInterruptAnotherReplica = true) { }

    public void StopReplica() { }

    public void MuteReplicas(bool isOn) { }

    public void MuteSounds(bool isOn) { }

    public void ClearAmbient() { }

    public void PlayMusic(string resourceId) { }

    public void PlayAmbient(string resourceId) { }
}
