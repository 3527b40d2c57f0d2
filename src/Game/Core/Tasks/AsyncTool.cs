namespace Velmire;

/// <summary>The host of the tasks that must outlive every screen.</summary>
public sealed class AsyncTool : Node
{
    public AsyncTool() => Name = "Async Surogate";

    public static TaskHandle ExecuteAsync(IEnumerator routine, Action? onComplete = null) =>
        ExecuteAsync(routine, Entry.TaskHost, onComplete);

    /// <summary>Runs the routine for as long as the host lives. A routine that throws does not complete.</summary>
    public static TaskHandle ExecuteAsync(IEnumerator routine, Node host, Action? onComplete = null) =>
        host.Run(onComplete == null ? routine : Execute(routine, onComplete));

    public static IEnumerator Execute(IEnumerator routine, Action? onComplete)
    {
        while (routine.MoveNext())
            yield return routine.Current;
        onComplete?.Invoke();
    }
}
