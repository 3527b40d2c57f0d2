namespace Velmire.Server;

/// <summary>Sends calls one at a time, in order. One that is not answered holds the others back for a short while only.</summary>
public sealed class QueueResolver
{
    private const int previousWaitTime = 2;

    private readonly Queue<ServerCall> mainQueue = new();
    private ServerCall? sendingNow;
    private int startSendingUtc;
    private bool isRetired;

    private static int Now => DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow);

    public void AddToQueue(ServerCall call) => mainQueue.Enqueue(call);

    /// <summary>Empties the queue for technical works, telling each waiting caller.</summary>
    public void Reset()
    {
        var dropped = mainQueue.ToList();
        mainQueue.Clear();
        dropped.ForEach(call => call.Fail(CallFailure.TechnicalWorks));
    }

    /// <summary>Lets the routine end once everything has been sent.</summary>
    public void Retire() => isRetired = true;

    /// <param name="fire">Sends a call, and runs the action it is given when the answer has been handled.</param>
    public IEnumerator QueueRoutine(Action<ServerCall, Action> fire)
    {
        while (!isRetired || mainQueue.Count > 0)
        {
            var isHeld = sendingNow is not null && Now - startSendingUtc <= previousWaitTime;
            if (!isHeld && mainQueue.TryDequeue(out var call))
                Send(call, fire);

            yield return null;
        }
    }

    // Apart from the loop, which would otherwise make the release's closure in every frame, sending or not.
    private void Send(ServerCall call, Action<ServerCall, Action> fire)
    {
        sendingNow = call;
        startSendingUtc = Now;
        fire(call, () => Release(call));
    }

    private void Release(ServerCall call)
    {
        // The server may still be answering an overtaken request; its late reply must not free the queue.
        if (call == sendingNow)
            sendingNow = null;
    }
}
