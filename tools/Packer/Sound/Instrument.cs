namespace Velmire.Packer.Sound;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are seconds; a decay of 0 sustains.</summary>
public sealed record Instrument
{
    /// <summary>Each is [frequency ratio, amplitude, decay].</summary>
    public float[][] Partials { get; init; } = [];

    /// <summary>[sharpness, amplitude, decay] of noise centred on the note.</summary>
    public float[]? Noise { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long the note takes to fade once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>[semitones, seconds]: the note starts that far off and settles, as a drum skin or a drop of water does.</summary>
    public float[] Bend { get; init; } = [0, 1];

    /// <summary>[semitones, hertz].</summary>
    public float[] Vibrato { get; init; } = [0, 1];

    /// <param name="pitch">In MIDI semitones; the note glides from it to <paramref name="endPitch"/>.</param>
    public float[] Render(int pitch, int endPitch, double seconds)
    {
        var samples = new float[Signal.Frames(seconds + Release)];
        var cycles = new double[samples.Length];
        for (var at = 1; at < samples.Length; at++)
        {
            var time = (double)at / Signal.Rate;
            var semitones = pitch + (endPitch - pitch) * time / (seconds + Release) + Bend[0] * Math.Exp(-time / Bend[1])
                + Vibrato[0] * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * Vibrato[1] * time);
            cycles[at] = cycles[at - 1] + Signal.Hertz(semitones) / Signal.Rate;
        }

        var highest = Signal.Hertz(Math.Max(pitch, endPitch) + Math.Max(0, Bend[0]));
        foreach (var partial in Partials.Where(partial => partial[0] * highest < Signal.Rate * 0.4))
        {
            var (level, fall) = ((double)partial[1], Fall(partial[2]));
            for (var at = 0; at < samples.Length && level > 1e-5; at++, level *= fall)
                samples[at] += (float)(level * Math.Sin(Math.Tau * partial[0] * cycles[at]));
        }
        if (Noise is [var sharpness, var amplitude, var decay])
            AddNoise(samples, cycles, new Dice(pitch + samples.Length), sharpness, amplitude, decay);

        for (var at = 0; at < samples.Length; at++)
        {
            var fade = Signal.Ramp((samples.Length - 1 - at) / (Release * Signal.Rate));
            samples[at] *= Signal.Ramp(at / (Attack * Signal.Rate)) * fade * fade;
        }
        return samples;
    }

    private static double Fall(float decay) => decay == 0 ? 1 : Math.Exp(-1 / (decay * Signal.Rate));

    // A state-variable band-pass, which stays stable while its centre glides.
    private static void AddNoise(float[] samples, double[] cycles, Dice dice, float sharpness, double level, float decay)
    {
        var (band, low, fall) = (0.0, 0.0, Fall(decay));
        for (var at = 1; at < samples.Length; at++, level *= fall)
        {
            var tuning = Math.Tan(Math.PI * Math.Min(0.4, cycles[at] - cycles[at - 1]));
            var output = (band + tuning * (dice.Between(-1, 1) - low)) / (1 + tuning * (tuning + 1 / sharpness));
            low += 2 * tuning * output;
            band = 2 * output - band;

            // A low or narrow band lets less through; this keeps every band about as loud as a partial.
            samples[at] += (float)(level * output / Math.Sqrt(tuning * sharpness));
        }
    }
}
