using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmire.Desktop;

/// <summary>Runs the stage at 60 frames a second until the window is closed or the process is asked to end.</summary>
internal sealed class FrameLoop : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;

    // After a stall (a dragged window, a suspended machine) animations carry on instead of jumping to their end.
    private const double LongestStep = 1 / 3.0;

    private readonly PosixSignalRegistration[] signals;
    private volatile bool isQuitting;

    public FrameLoop() => signals =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, OnSignal)),
    ];

    public void Quit() => isQuitting = true;

    public void Run(GameWindow window, Stage stage)
    {
        var events = new EventPump(window, stage, Quit);
        var watch = Stopwatch.StartNew();
        var (previous, due) = (0.0, 0.0);
        while (!isQuitting)
        {
            events.Pump();
            var now = watch.Elapsed.TotalSeconds;
            stage.Step((float)Math.Min(now - previous, LongestStep));
            previous = now;
            if (!window.IsMinimized)
                window.Draw(stage);

            // On a 60 Hz display the swap has already waited; this holds faster displays and plain drawing to the same pace.
            due = Math.Max(due + FrameSeconds, now);
            if (due - watch.Elapsed.TotalSeconds is > 0 and var spare)
                SDL.SDL3.SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // A second signal is left to end the process, in case the game hangs.
    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, isQuitting) = (!isQuitting, true);
}
