using System.Buffers.Binary;

namespace Velmire.Engine;

/// <summary>
/// A sound as the packer writes it: "VCLP", the sample rate, the channels, the frames and the size of one quantizing
/// step as 32-bit integers, then the coded samples (<see cref="SampleDecoder"/>).
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int HeaderBytes = 20;

    // In seconds. A longer sound is music, expanded on a worker; an effect must sound at once.
    private const float LongestEffect = 4;

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(byte[] header, Func<byte[]> whole)
    {
        (SampleRate, Channels, Frames) = (Field(header, 1), Field(header, 2), Field(header, 3));
        var step = Field(header, 4);
        samples = new(() =>
        {
            short[] Expand() => SampleDecoder.Decode(whole().AsSpan(HeaderBytes), Frames, Channels, step);
            return Length > LongestEffect ? Task.Run(Expand) : Task.FromResult(Expand());
        });
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved samples, expanded at first use: a game without a sound device never pays for them.</summary>
    public Task<short[]> Samples => samples.Value;

    /// <summary>
    /// The header is all it takes to start a sound and to know when it ends. A piece of music is a megabyte and more, which
    /// read whole by the frame that starts it would be garbage on the game's thread from then on.
    /// </summary>
    public static int? HeadBytes => HeaderBytes;

    /// <param name="bytes">The whole file, or its header alone.</param>
    public static AudioClip Decode(string name, byte[] bytes, IAssetSource source)
    {
        var (rate, channels, frames) = bytes.Length >= HeaderBytes && bytes.AsSpan().StartsWith("VCLP"u8)
            ? (Field(bytes, 1), Field(bytes, 2), Field(bytes, 3))
            : (0, 0, 0);
        if (rate is not (>= 8000 and <= 96000) || channels is not (1 or 2) || frames <= 0)
            throw new InvalidDataException($"Asset {name} is not a sound.");

        // Every sample takes at least a bit, which bounds what a false header can make us allocate.
        byte[] Checked(byte[]? whole) => whole == null ? throw new InvalidDataException($"Asset {name} is gone.")
            : (long)frames * channels <= (whole.Length - HeaderBytes) * 8L ? whole
            : throw new InvalidDataException($"Asset {name} is not a sound.");

        // Music that came as its header reads the rest when it is expanded, on a worker. An effect is read whole now, as
        // it is expanded on the game's thread once it plays.
        if (bytes.Length == HeaderBytes && (float)frames / rate > LongestEffect)
            return new AudioClip(bytes, () => Checked(source.ReadWhole(name)));
        var whole = Checked(bytes.Length > HeaderBytes ? bytes : source.ReadWhole(name));
        return new AudioClip(whole, () => whole);
    }

    private static int Field(byte[] header, int index) => BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(4 * index));
}
