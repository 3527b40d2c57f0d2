using System.Collections.Concurrent;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>
/// Writes files one after another, in the order they were handed over, away from the game's thread: forcing a file to the
/// disk can take longer than a frame, and the last write of a file must be the one that stays.
/// </summary>
internal sealed class DiskWriter
{
    private readonly Lock gate = new();
    private readonly ConcurrentQueue<Action> failures = new();
    private Task written = Task.CompletedTask;

    /// <summary>Runs <paramref name="write"/> once all that was handed over before it is done.</summary>
    public void Then(Action write)
    {
        lock (gate)
            written = written.ContinueWith(_ => Run(write), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Keeps what <paramref name="log"/> says of a failed write for the thread that reports, since the log is the game's.</summary>
    public void Fail(Action log) => failures.Enqueue(log);

    /// <summary>Logs the failures since the last report.</summary>
    public void Report()
    {
        while (failures.TryDequeue(out var log))
            log();
    }

    /// <summary>Returns once all that was handed over so far is done, and reports what failed.</summary>
    public void Wait()
    {
        Task last;
        lock (gate)
            last = written;
        last.Wait();
        Report();
    }

    private void Run(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure)
        {
            Fail(() => Log.Exception(failure));
        }
    }
}
