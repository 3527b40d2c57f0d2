/*
 * Synthesizes a wordless spoken line as samples. Say plans the syllables, drawing pitch, slide,
 * length, vowel and loudness from seeded dice, and joins them with short pauses before setting the
 * level of the whole line. Syllable adds up harmonics of a gliding tone, and Resonance makes those
 * near the vowel's two centres louder. The dice give their values in sequence, so adding or moving
 * a draw changes the ones after it.
 */
namespace Velmire.Packer.Sound;

/// <summary>
/// The number of the mood is part of the seed in Say, so reordering these changes the sound of
/// lines.
/// </summary>
public enum Mood { Telling, Asking, Exclaiming }

/// <summary>A woman's way of speaking: a few soft, wordless syllables that stand for a line.</summary>
public sealed record Murmur(string Pitch, double Pace, double Lilt, double Size)
{
    private const int Harmonics = 14;

    // The first two resonances of the mouth, in hertz.
    private static readonly (double Low, double High)[] Vowels = [(760, 1300), (560, 1950), (390, 2300), (520, 950), (400, 1050)];

    /// <summary>How the keys of her lines begin, besides those that carry her id.</summary>
    public string[] Speaks { get; init; } = [];

    public float[] Say(int syllables, Mood mood)
    {
        var pitch = Notation.Pitch(Pitch);
        // Equal pitch, syllable count and mood give the same draws, which keeps the result
        // repeatable.
        var dice = new Dice(pitch * 100 + syllables * 3 + (int)mood);
        var samples = new List<float>();
        for (var index = 0; index < syllables; index++)
        {
            var isLast = index == syllables - 1;
            // In semitones: a random offset scaled by Lilt, less a gradual fall. The last of four
            // syllables is lowered by 1.5 * 3 / 4 = 1.125.
            var start = dice.Between(-0.5, 0.7) * Lilt - 1.5 * index / syllables + (mood == Mood.Exclaiming ? 2 : 0);
            // The last syllable carries the mood: it rises four semitones in a question and
            // otherwise falls by one and a half.
            var slide = !isLast ? dice.Between(-0.6, 0.6) : mood == Mood.Asking ? 4 : -1.5;
            var seconds = (isLast ? 1.3 : dice.Between(0.7, 1.15)) / Pace;
            samples.AddRange(Syllable(pitch + start, slide, seconds, dice.Pick(Vowels), (float)dice.Between(0.65, 1)));
            // A breath follows every fourth syllable but not the last, so eight syllables have one
            // pause and nine have two.
            if (!isLast && index % 4 == 3)
                samples.AddRange(new float[Signal.Frames(0.5 / Pace)]);
        }
        float[] line = [.. samples];
        Signal.Normalize([line], peak: -17);
        return line;
    }

    private float[] Syllable(double pitch, double slide, double seconds, (double Low, double High) vowel, float loudness)
    {
        var samples = new float[Signal.Frames(seconds)];
        var cycles = 0.0;
        for (var at = 0; at < samples.Length; at++)
        {
            var progress = (float)at / (samples.Length - 1);
            var hertz = Signal.Hertz(pitch + slide * progress);
            // Adding up the phase keeps the wave unbroken while the pitch slides; multiplying time
            // by the current frequency would bend it.
            cycles += hertz / Signal.Rate;

            // The mouth opens from a hum and closes again, which gives each syllable its "m".
            var open = Signal.Ramp(progress / 0.35f) * Signal.Ramp((1 - progress) / 0.3f);
            var sample = Math.Sin(Math.Tau * cycles);
            for (var harmonic = 2; harmonic <= Harmonics; harmonic++)
            {
                var colour = Resonance(harmonic * hertz, vowel.Low, 130) + 0.5 * Resonance(harmonic * hertz, vowel.High, 170);
                // With the mouth shut the resonances drop out and a faint hum is left: the second
                // harmonic then has a strength of 0.2 / 2 / 2 = 0.05.
                sample += (0.2 / harmonic + 2.2 * open * colour) / harmonic * Math.Sin(Math.Tau * harmonic * cycles);
            }
            samples[at] = (float)sample * loudness * Signal.Ramp(progress / 0.15f) * Signal.Ramp((1 - progress) / 0.35f);
        }
        return samples;
    }

    /// <summary>
    /// Gives 1 at the centre, a half at one width to either side and less beyond. Size moves the
    /// centre, not the width.
    /// </summary>
    private double Resonance(double hertz, double centre, double width)
    {
        var distance = (hertz - centre * Size) / width;
        return 1 / (1 + distance * distance);
    }
}
