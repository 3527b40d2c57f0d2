/*
 * Turns a mono signal into a stereo echo, one sample per call. Next smears the input through four
 * diffusers, reads and dulls the eight lines, then writes a mix of them back together with the
 * input. The buffers carry over between calls, so one instance serves one signal, fed in order.
 */
namespace Velmire.Packer.Sound;

/// <summary>A room: eight delay lines that feed each other and lose their treble as they go round.</summary>
public sealed class Reverb(float seconds)
{
    /// <summary>
    /// These are all prime, so the echoes of different lines seldom coincide.
    /// </summary>
    private static readonly int[] Lengths = [743, 953, 1171, 1399, 1607, 1867, 2111, 2381];

    private readonly float[][] diffusers = [new float[113], new float[163], new float[281], new float[397]];
    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    /// <summary>
    /// A longer line is passed less often and so loses more per pass, which lets them all fade by
    /// 60 decibels in the given seconds.
    /// </summary>
    private readonly float[] losses = [.. Lengths.Select(length => Signal.Gain(-60 * length / (seconds * Signal.Rate)))];
    private readonly float[] damped = new float[Lengths.Length];
    private int time;

    public (float Left, float Right) Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            ref var delayed = ref diffuser[time % diffuser.Length];
            // An all-pass step: it spreads a click over time without favouring a pitch.
            var fed = input + 0.6f * delayed;
            (input, delayed) = (delayed - 0.6f * fed, fed);
        }

        var sum = 0f;
        for (var index = 0; index < lines.Length; index++)
            sum += damped[index] += 0.6f * (lines[index][time % Lengths[index]] * losses[index] - damped[index]);
        for (var index = 0; index < lines.Length; index++)
        {
            // With eight lines, taking off a quarter of the sum keeps the total energy, so the
            // fading is left to the losses and the damping.
            var fedBack = damped[(index + 1) % lines.Length] - sum / 4;
            lines[index][time % Lengths[index]] = fedBack + (index % 3 == 0 ? -input : input);
        }
        time++;
        return (0.3f * (damped[0] - damped[2] + damped[4] - damped[6]), 0.3f * (damped[1] - damped[3] + damped[5] - damped[7]));
    }
}
