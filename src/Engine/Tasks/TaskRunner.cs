/*
 * Holds routines in the order they started; Resume steps those that are due, then drops the
 * finished ones.
 */
using System.Collections;

namespace Velmire.Engine;

internal sealed class TaskRunner
{
    private readonly List<TaskHandle> tasks = [];

    public TaskHandle Start(Node host, IEnumerator routine)
    {
        var task = new TaskHandle(host, routine);
        tasks.Add(task);
        task.Resume(endOfFrame: false);
        return task;
    }

    /// <summary>Resumes every task that is due and tells whether there was one.</summary>
    public bool Resume(bool endOfFrame)
    {
        var any = false;
        // The count is fixed first, as a routine started meanwhile has already had its first step.
        for (int i = 0, count = tasks.Count; i < count; i++)
            any |= tasks[i].Resume(endOfFrame);
        tasks.RemoveAll(static task => task.IsDone);
        return any;
    }

    public void StopAll(Node host)
    {
        foreach (var task in tasks)
        {
            // Only marked, not removed, since a routine may call this while Resume walks the list.
            if (task.Host == host)
                task.Stop();
        }
    }
}
