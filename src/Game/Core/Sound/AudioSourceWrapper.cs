namespace Velmire;

/// <summary>Silences a screen's own audio source, which the sound service does not know, unless sound is switched on.</summary>
public sealed class AudioSourceWrapper(AudioSource source) : Node
{
    protected override void OnCreated()
    {
        if (Entry.Storage.GetInt(StorageKeys.SoundOn) != 1)
            source.Volume = 0;
    }
}
