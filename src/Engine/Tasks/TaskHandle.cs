using System.Collections;

namespace Velmire.Engine;

/// <summary>A running routine. The handle stays safe to use after the routine has ended.</summary>
public sealed class TaskHandle : IWait
{
    private readonly Stack<IEnumerator> routines = new();
    private object? waitingFor;
    private long yieldedInFrame;
    private bool yieldedAtEndOfFrame;
    private bool ended;

    internal TaskHandle(Node host, IEnumerator routine)
    {
        Host = host;
        routines.Push(routine);
    }

    /// <summary>True once the routine has ended, failed, been stopped or lost its host.</summary>
    public bool IsDone => ended || Host.IsDestroyed;

    internal Node Host { get; }

    public void Stop() => ended = true;

    /// <summary>Goes on if what the routine waits for has come, and tells whether it did.</summary>
    internal bool Resume(bool endOfFrame)
    {
        try
        {
            if (IsDone || !IsDue(endOfFrame))
                return false;
            yieldedAtEndOfFrame = endOfFrame;
            Advance();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
        return true;
    }

    private bool IsDue(bool endOfFrame)
    {
        if (waitingFor == null && yieldedInFrame == 0)
            return true;
        var laterFrame = Clock.Frame + 1 > yieldedInFrame;
        if (waitingFor == Wait.EndOfFrame)
            return endOfFrame && (laterFrame || !yieldedAtEndOfFrame);
        return !endOfFrame && laterFrame && waitingFor is null or IWait { IsDone: true };
    }

    private void Advance()
    {
        while (!IsDone)
        {
            var routine = routines.Peek();
            if (!routine.MoveNext())
            {
                routines.Pop();
                ended |= routines.Count == 0;
            }
            else if (routine.Current is IEnumerator nested)
            {
                routines.Push(nested);
            }
            else
            {
                waitingFor = routine.Current;
                if (waitingFor is not (null or IWait) && waitingFor != Wait.EndOfFrame)
                    throw new InvalidOperationException($"A routine cannot wait for a {waitingFor.GetType().Name}.");
                // Counted from one, so that zero can mean "has not run yet".
                yieldedInFrame = Clock.Frame + 1;
                return;
            }
        }
    }
}
