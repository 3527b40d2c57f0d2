/*
 * Plays the mixer's samples through an SDL audio stream. The constructor opens the stream with
 * Fill as its callback, sets Mixer.Current and only then resumes playback, which SDL leaves paused
 * on opening. From then on SDL calls Fill whenever the stream needs data, until Dispose destroys
 * it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmire.Desktop;

/// <summary>Plays the mixer on the default output. Where there is none, the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream == null)
        {
            Log.Info($"Running without sound. {SDL_GetError()}");
            return;
        }
        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks, and only then the mixer they read from.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
    }

    // Without a sound card ALSA fills the terminal with complaints; the log gets the one line that matters.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>
    /// ALSA passes arguments, but under cdecl the caller clears them away, so a handler that reads
    /// none can declare none.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks only: a request for 5000 bytes takes two passes and queues 8192, and the
        // surplus waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Current?.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
