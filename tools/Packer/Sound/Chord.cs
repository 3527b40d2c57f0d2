namespace Velmire.Packer.Sound;

/// <param name="Root">The pitch class, C being 0.</param>
/// <param name="Tones">Semitones above the root: the root, the third, the fifth, then any others.</param>
public sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus"] = [0, 5, 7, 10],
    };

    public static Chord Parse(string text) =>
        Qualities.TryGetValue(Notation.AfterPitchClass(text, out var root), out var tones)
            ? new Chord(root, tones)
            : throw new InvalidDataException($"\"{text}\" is not a chord.");

    /// <summary>Every tone within the octave above <paramref name="low"/>, so that the voices move by small steps.</summary>
    public int[] Voicing(int low) => [.. Tones.Select(tone => Above(low, Root + tone)).Order()];

    public int Degree(int degree, int low) => Above(low, Root) + degree switch
    {
        1 => 0,
        3 => Tones[1],
        5 => Tones[2],
        7 => Tones.Length > 3 ? Tones[3] : 12,
        > 7 => 12 + Degree(degree - 7, low) - Above(low, Root),
        _ => throw new InvalidDataException($"A chord has no degree {degree}."),
    };

    private static int Above(int low, int pitchClass) => low + ((pitchClass - low) % 12 + 12) % 12;
}
