/*
 * Runs the game as a child process for the tests, which follow it through its log, wait for
 * conditions or its end, and stop it with a signal. Each instance owns a temporary folder that
 * serves as XDG_DATA_HOME, so runs do not share saves. Dispose ends the process and removes the
 * folder.
 */
using System.Diagnostics;

namespace Velmire.Desktop.Tests;

/// <summary>The real program, with a data folder of its own and no sound.</summary>
internal sealed class GameProcess : IDisposable
{
    // Only so that a broken game fails the test instead of hanging it.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string dataFolder = Directory.CreateTempSubdirectory().FullName;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, string arguments = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Velmire.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_DATA_HOME"] = dataFolder,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        // Both streams are read from the start, since a child blocks once a pipe that nobody
        // empties is full.
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>
    /// Empty until the game has created its log, so conditions can look for text in it from the
    /// first moment.
    /// </summary>
    public string Log =>
        Path.Combine(dataFolder, "Velmire", "velmire.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    /// <summary>
    /// Goes through the shell because Process.Kill sends SIGKILL. It waits only for the shell, not
    /// for the process to end.
    /// </summary>
    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Terminate() => Terminate(process);

    /// <summary>SIGKILL: the game gets no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Until(Func<bool> condition)
    {
        // The condition is tried before the process is checked, so one that holds still passes
        // after the game has exited.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.False(process.HasExited || watch.Elapsed > Patience, $"Waited in vain. The log:\n{Log}");
    }

    public (int Code, string Output, string Errors) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        // Result waits until the streams are closed, so the texts are complete.
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    public void Dispose()
    {
        // Has to come before the deletion, as a running game could still write to the folder.
        Kill();
        process.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
