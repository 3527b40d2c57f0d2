namespace Velmire.Engine;

/// <summary>One playing of a clip. The game's thread sets the properties; the device's thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, float volume, bool loops)
{
    // Every change of loudness is spread over up to 30 ms, because a jump is heard as a click.
    private const float GainStep = 1 / (0.03f * Mixer.SampleRate);

    private readonly Task<short[]> samples = clip.Samples;
    private double position = (double)startSeconds * clip.SampleRate;
    private float gain = startSeconds > 0 ? 0 : volume;

    public float Volume { get; set; } = volume;
    public bool IsStopped { get; set; }

    /// <returns>False once the voice has nothing more to add.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (!samples.IsCompletedSuccessfully)
            return !IsStopped;
        var data = samples.Result;
        var target = IsStopped ? 0 : Volume;
        var stride = (double)clip.SampleRate / Mixer.SampleRate;
        for (var at = 0; at + 1 < stereo.Length; at += 2, position += stride)
        {
            if (position >= clip.Frames)
            {
                if (!loops)
                    return false;
                position %= clip.Frames;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var left = Interpolate(data, 0);
            stereo[at] += gain * left;
            stereo[at + 1] += gain * (clip.Channels == 2 ? Interpolate(data, 1) : left);
        }
        return !IsStopped || gain > 0;
    }

    private float Interpolate(short[] data, int channel)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / 32768;

        float At(int index) =>
            (uint)index < clip.Frames ? data[index * clip.Channels + channel]
            : loops ? data[(index + clip.Frames) % clip.Frames * clip.Channels + channel]
            : 0;
    }
}
