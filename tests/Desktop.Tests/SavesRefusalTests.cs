/*
 * Blocks the data folder in one of two ways, starts the game on it and checks that the log names
 * the obstacle while the window shows a message. Block returns the action that lifts the obstacle,
 * so the test runs it only after the message has appeared, then clicks until the game has loaded.
 */
using Velmire.LocalServer;
using static Velmire.Desktop.Tests.VirtualDisplay;

namespace Velmire.Desktop.Tests;

/// <summary>What keeps the saves from being used is told in the window, where a player who started from a launcher sees it.</summary>
public sealed class SavesRefusalTests : IDisposable
{
    // The right-hand button of a two-button message: the way on.
    private const int Column = Width * 2 / 3;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string LogPath => Path.Combine(folder, "velmire.log");

    private string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("the lock file is a folder", "profiles.lock is a folder")]
    [InlineData("another game holds the folder", "already running")]
    public void The_window_tells_what_stands_in_the_way_and_tries_again_once_it_is_put_right(string cause, string told)
    {
        var mend = Block(cause);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, $"--window {Width}x{Height} --data-dir \"{folder}\"");
        // More than 8 pink pixels in column 240 count as a button, so the message has to be on
        // screen and not just in the log.
        game.Until(() => Log.Contains(told) && display.ButtonRows(Column).Length > 8);

        mend();
        game.Until(() =>
        {
            if (display.ButtonRows(Column) is { Length: > 8 } rows)
                display.Do($"mousemove {Column} {rows[rows.Length / 2]} click 1");
            return Log.Contains("Game was succesfully loaded");
        });
    }

    private Action Block(string cause)
    {
        if (cause == "the lock file is a folder")
        {
            var lockFile = Path.Combine(folder, "profiles.lock");
            Directory.CreateDirectory(lockFile);
            return () => Directory.Delete(lockFile);
        }

        // This server runs on the same folder until the returned Dispose is called, which is what
        // the test does to mend it.
        var other = LocalGameServer.Start(new ServerOptions { DataFolder = folder });
        return other.Dispose;
    }
}
