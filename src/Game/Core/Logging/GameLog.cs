namespace Velmire;

/// <summary>Writes the engine log to a bounded file in the data folder. Only errors also reach the terminal.</summary>
public sealed class GameLog : IDisposable
{
    private readonly BoundedLogFile file;
    private readonly TextWriter terminal;

    public GameLog(string dataFolder, TextWriter? terminal = null)
    {
        file = new BoundedLogFile(System.IO.Path.Combine(dataFolder, "velmire.log"));
        this.terminal = terminal ?? Console.Error;
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public string Path => file.Path;

    /// <summary>Records the failure that ends the game, and tells the player where to find it.</summary>
    public void ReportCrash(Exception failure)
    {
        WriteToFile(LogLevel.Exception, failure.ToString());
        terminal.WriteLine($"Velmire has crashed: {failure.Message}\nThe details are in {Path}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        WriteToFile(level, message);
        if (level >= LogLevel.Error)
            terminal.WriteLine(message.Split('\n', 2)[0]);
    }

    // The machine's time, not the engine's: lines are written before there is a stage and after it is gone.
    private void WriteToFile(LogLevel level, string message) => file.Write($"{DateTime.UtcNow:s} {level,-7} {message}");

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs report)
    {
        if (report.ExceptionObject is Exception failure)
            ReportCrash(failure);
    }
}
