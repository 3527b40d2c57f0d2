namespace Velmire.Packer.Sound;

/// <param name="Start">In bars.</param>
/// <param name="Length">In bars.</param>
/// <param name="Voice">The note's place in its chord, from the bottom.</param>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, bool IsSoft, int Voice);

/// <summary>
/// Bars are divided by "|" or by the end of a line, and a bar's steps share it evenly. A step is a note ("F#4"), a glide
/// ("C4>G4"), a degree of the current chord ("1", "3", "5", "7", "8", "10"...), the whole chord ("*"), several of these
/// joined by "+", a hold ("-") or a rest ("."). A trailing apostrophe plays the step softly.
/// </summary>
public static class Notation
{
    public static string[][] Bars(string[] lines) =>
        [.. lines.SelectMany(line => line.Split('|')).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public static List<Note> Read(Score score, Part part, bool loops)
    {
        var (harmony, bars) = (Bars(score.Chords), Bars(part.Notes));
        var first = part.Bars[0] - 1;
        var end = loops ? Math.Min(part.Bars[1], harmony.Length) : first + bars.Length;
        var notes = new List<Note>();
        var held = 0;
        for (var bar = first; bar < end; bar++)
        {
            var (steps, chords) = (bars[(bar - first) % bars.Length], harmony[bar % harmony.Length]);
            double Time(int step) => bar + (step + (step % 2 == 1 && steps.Length == 8 ? score.Swing : 0.0)) / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] != "-")
                    held = notes.Count;
                if (steps[step] is not ("-" or "."))
                {
                    var chord = chords[step * chords.Length / steps.Length];
                    var pitches = Pitches(steps[step].TrimEnd('\''), chord, Pitch(part.Low));
                    var (start, isSoft) = (Time(step), steps[step].EndsWith('\''));
                    notes.AddRange(pitches.Select((pitch, voice) => new Note(start, 0, pitch.From, pitch.To, isSoft, voice)));
                }
                for (var index = held; index < notes.Count; index++)
                    notes[index] = notes[index] with { Length = Time(step + 1) - notes[index].Start };
            }
        }
        return notes;
    }

    /// <summary>In MIDI semitones: "A4" is 69.</summary>
    public static int Pitch(string text) =>
        int.TryParse(AfterPitchClass(text, out var pitchClass), out var octave)
            ? 12 * (octave + 1) + pitchClass
            : throw new InvalidDataException($"\"{text}\" is not a note.");

    public static string AfterPitchClass(string text, out int pitchClass)
    {
        pitchClass = text == "" ? -1 : "C D EF G A B".IndexOf(text[0]);
        if (pitchClass < 0)
            throw new InvalidDataException($"\"{text}\" does not begin with a note's letter.");
        var accidental = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        pitchClass += accidental;
        return text[(1 + Math.Abs(accidental))..];
    }

    private static IEnumerable<(int From, int To)> Pitches(string step, string chord, int low) =>
        step.Split('+').SelectMany(text =>
            text.Split('>') is [var from, var to] ? [(Pitch(from), Pitch(to))]
            : (text == "*" ? Chord.Parse(chord).Voicing(low)
                : int.TryParse(text, out var degree) ? [Chord.Parse(chord).Degree(degree, low)]
                : [Pitch(text)]).Select(pitch => (pitch, pitch)));
}
