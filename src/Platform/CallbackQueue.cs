using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>Brings the stand-ins' answers to the main thread on a later frame, as a real service would.</summary>
public sealed class CallbackQueue
{
    private readonly Queue<(IWait? Wait, Action Callback)> pending = new();

    public void NextFrame(Action callback) => pending.Enqueue((null, callback));

    public void When(IWait wait, Action callback) => pending.Enqueue((wait, callback));

    public void Update()
    {
        for (var left = pending.Count; left > 0; left--)
        {
            var entry = pending.Dequeue();
            if (entry.Wait is { IsDone: false })
            {
                pending.Enqueue(entry);
                continue;
            }

            try
            {
                entry.Callback();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
