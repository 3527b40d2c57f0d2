/*
 * Subscribes to the engine's log and to unhandled exceptions for as long as it lives, and writes
 * both to velmire.log through Record. Errors and crashes also put their first line on the
 * terminal.
 */
namespace Velmire.Desktop;

/// <summary>Keeps the engine log in the data folder. The terminal hears only of errors.</summary>
internal sealed class GameLog : IDisposable
{
    private readonly BoundedLogFile file;
    private string? lastShown;

    public GameLog(string dataFolder)
    {
        file = new BoundedLogFile(Path.Combine(dataFolder, "velmire.log"));
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Crash(Exception exception)
    {
        // Goes straight to the file rather than through Log, so Write does not show the crash on
        // the terminal a second time.
        Record("Crash", exception.ToString());
        Console.Error.WriteLine($"velmire: crashed: {FirstLine(exception.Message)} The log is {file.Path}");
    }

    public void Dispose()
    {
        // Unsubscribes before closing the file, so that no later message is sent to a closed one.
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        Log.Written -= Write;
        file.Dispose();
    }

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();

    private void Write(LogLevel level, string message)
    {
        Record(level.ToString(), message);

        // A faulty hook fails in every frame; the terminal need not scroll with it.
        if (level >= LogLevel.Error && message != lastShown)
        {
            // Only the last message is remembered: A, A, B, A shows three lines, while the file
            // gets all four.
            lastShown = message;
            Console.Error.WriteLine($"velmire: {FirstLine(message)}");
        }
    }

    private void Record(string kind, string message) => file.Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {kind}: {message}");

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args) => Crash((Exception)args.ExceptionObject);
}
