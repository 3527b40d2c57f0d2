/*
 * Keeps the latest deeds for the report of a failure and, when given a writer, also prints all
 * deeds among the game's own log lines.
 */
namespace Velmire.Rig.Monkey;

/// <summary>What was done to the game, for the report of a failure.</summary>
internal sealed class Journal(GameRig game, TextWriter? trace)
{
    private const int LinesKept = 15;

    private readonly Queue<string> lines = new();
    /// <summary>
    /// Times follow the game's calendar, so they leap ahead when a mishap moves the clock.
    /// </summary>
    private readonly DateTimeOffset start = game.Calendar.GetUtcNow();
    private int traced;

    public void Note(string deed)
    {
        var line = $@"  {game.Calendar.GetUtcNow() - start:d\.hh\:mm\:ss\.ff} {deed}";
        lines.Enqueue(line);
        if (lines.Count > LinesKept)
            lines.Dequeue();

        // What the game has logged since the last note belongs to earlier deeds, so it is printed
        // before the new one.
        TraceLog();
        trace?.WriteLine(line);
    }

    public string Ending()
    {
        TraceLog();
        return string.Join('\n', lines);
    }

    private void TraceLog()
    {
        // The counter remembers how far the log was printed, so no line appears twice.
        for (; trace != null && traced < game.Lines.Count; traced++)
            trace.WriteLine($"      | {game.Lines[traced]}");
    }
}
