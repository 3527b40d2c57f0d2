using System.Buffers.Binary;

namespace Velmire.Engine;

/// <summary>
/// A sound as the packer writes it: "VCLP", the sample rate, the channels, the frames and the size of one quantizing
/// step as 32-bit integers, then the coded samples (<see cref="SampleDecoder"/>).
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int HeaderBytes = 20;

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(byte[] bytes)
    {
        int Field(int index) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4 * index));
        (SampleRate, Channels, Frames) = (Field(1), Field(2), Field(3));
        samples = new(() =>
        {
            short[] Expand() => SampleDecoder.Decode(bytes.AsSpan(HeaderBytes), Frames, Channels, step: Field(4));

            // A piece of music takes longer than a frame to expand; an effect must sound at once.
            return Length > 4 ? Task.Run(Expand) : Task.FromResult(Expand());
        });
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved samples, expanded at first use: a game without a sound device never pays for them.</summary>
    public Task<short[]> Samples => samples.Value;

    public static AudioClip Decode(string name, byte[] bytes, IAssetSource source)
    {
        var clip = bytes.Length >= HeaderBytes && bytes.AsSpan().StartsWith("VCLP"u8) ? new AudioClip(bytes) : null;

        // Every sample takes at least a bit, which bounds what a false header can make us allocate.
        if (clip is not { SampleRate: >= 8000 and <= 96000, Channels: 1 or 2, Frames: > 0 }
            || (long)clip.Frames * clip.Channels > bytes.Length * 8L)
            throw new InvalidDataException($"Asset {name} is not a sound.");
        return clip;
    }
}
