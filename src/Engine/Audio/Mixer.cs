namespace Velmire.Engine;

/// <summary>Sums the sounding voices for a device, which pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];

    /// <summary>The mixer that audio sources sound through; null when there is no device.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Fills the buffer with the next stereo frames, left then right.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            for (var index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].AddTo(buffer))
                    voices.RemoveAt(index);
            }
        }

        // A cascade of gems can add up beyond full scale; bending the peaks is kinder than cutting them.
        foreach (ref var sample in buffer)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }
}
