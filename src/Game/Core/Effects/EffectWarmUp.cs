namespace Velmire.VFX;

/// <summary>
/// Builds the reader of effect files on a worker thread. The board reads its first effect late into a date, and making
/// that reader then, with an accessor compiled for each setting of an emitter, took a frame of its own.
/// </summary>
public static class EffectWarmUp
{
    private static int started;

    /// <summary>Starts the work once a process; it reads no file and keeps nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => Warm());
    }

    private static void Warm()
    {
        try
        {
            JsonAsset.RoundTrip(new ParticleEffectData { Emitters = [new Emitter()] });
        }
        catch (InvalidDataException)
        {
            // Then the reader is made where the first effect is read, as it would be without this work.
        }
    }
}
