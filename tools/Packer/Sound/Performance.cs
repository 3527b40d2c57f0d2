/*
 * Renders a score to samples, in stereo for a loop and in mono for an effect. Strikes turns the
 * notes of a part into rendered samples with a start, a gain and a place between left and right.
 * Render mixes them into two dry channels and a send for the Reverb, adds the echo and sets the
 * peak. Loops wrap around their end, while effects get extra length for the room and then lose
 * their quiet tail.
 */
namespace Velmire.Packer.Sound;

/// <summary>Plays a score. What rings past the end of a loop is heard at its start, so it has no seam.</summary>
public static class Performance
{
    public static float[][] Render(Score score, IReadOnlyDictionary<string, Instrument> instruments, bool loops, int transpose)
    {
        // Made into a list because an effect goes through the strikes twice, and a second pass
        // would render the notes again.
        var strikes = score.Parts.SelectMany(part => Strikes(score, part, instruments, loops, transpose)).ToList();
        var length = loops
            ? Signal.Frames(Notation.Bars(score.Chords).Length * score.Bar)
            : strikes.Max(strike => strike.Start + strike.Samples.Length) + Signal.Frames(score.Room);
        var (left, right, send) = (new float[length], new float[length], new float[length]);
        foreach (var (start, samples, gain, pan, wet) in strikes)
        {
            // Sine and cosine keep the power equal wherever the sound sits: a pan of -1 gives left
            // 1 and right 0, and 0 gives about 0.71 to both.
            var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
            // A late strike may start beyond the loop's end, hence the remainder; a long one goes
            // round as often as it needs.
            for (int index = 0, at = start % length; index < samples.Length; index++, at = at + 1 == length ? 0 : at + 1)
            {
                var sample = samples[index] * gain;
                left[at] += sample * toLeft;
                right[at] += sample * toRight;
                send[at] += sample * wet;
            }
        }

        var room = new Reverb(score.Room);
        // For a loop, the room first hears the closing stretch with its output dropped, so that
        // its echo is already sounding at the first sample. For an effect this runs zero times.
        for (var at = loops ? Math.Max(0, length - Signal.Frames(2 * score.Room)) : length; at < length; at++)
            room.Next(send[at]);
        for (var at = 0; at < length; at++)
        {
            var echo = room.Next(send[at]);
            left[at] += echo.Left;
            right[at] += echo.Right;
        }

        float[][] channels = loops ? [left, right] : [Trim([.. left.Zip(right, (a, b) => a + b)])];
        Signal.Normalize(channels, score.Peak);
        return channels;
    }

    private static IEnumerable<(int Start, float[] Samples, float Gain, float Pan, float Wet)> Strikes(
        Score score, Part part, IReadOnlyDictionary<string, Instrument> instruments, bool loops, int transpose)
    {
        var instrument = instruments.GetValueOrDefault(part.Play)
            ?? throw new InvalidDataException($"No instrument \"{part.Play}\".");
        // Repeated notes share one array, so nobody may change the samples of a strike. The
        // transposition is the same throughout a call and can stay out of the key.
        var rendered = new Dictionary<(int, int, double), float[]>();
        var dice = new Dice(Array.IndexOf(score.Parts, part));
        foreach (var note in Notation.Read(score, part, loops))
        {
            // Rounding to milliseconds lets lengths that differ by a tiny calculation error find
            // the same rendered note.
            var seconds = Math.Round(note.Length * score.Bar, 3);
            if (!rendered.TryGetValue((note.Pitch, note.EndPitch, seconds), out var samples))
            {
                samples = instrument.Render(note.Pitch + transpose, note.EndPitch + transpose, seconds);
                rendered[(note.Pitch, note.EndPitch, seconds)] = samples;
            }

            // No player is quite even in touch or time, and music that is sounds like a machine.
            var (touch, lateness) = loops ? ((float)dice.Between(-2, 0), dice.Between(0, 0.006)) : (0, 0);
            var gain = Signal.Gain(part.Gain + touch - (note.IsSoft ? 6 : 0));
            // The bottom voice stays at the part's place, odd voices go left and even ones right.
            // Voice 2 of a part at 0.8 would reach 1.1 and is held at 1.
            var pan = Math.Clamp(part.Pan + (note.Voice == 0 ? 0 : note.Voice % 2 == 0 ? 0.3f : -0.3f), -1, 1);
            // Voices enter from the bottom up: with a Strum of 0.03, voice 2 comes 0.06 seconds
            // after voice 0.
            var start = Signal.Frames(note.Start * score.Bar + note.Voice * part.Strum + lateness);
            yield return (start, samples, gain, pan, part.Wet);
        }
    }

    /// <summary>An effect holds one of the game's few sources until it ends, so its inaudible tail is cut.</summary>
    private static float[] Trim(float[] samples)
    {
        var floor = samples.Max(MathF.Abs) * Signal.Gain(-48);
        var kept = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)];
        // The last 15 percent of what is kept fades out, since a bare cut could click.
        for (var at = 0; at < kept.Length; at++)
            kept[at] *= Signal.Ramp((kept.Length - 1 - at) / (0.15f * kept.Length));
        return kept;
    }
}
