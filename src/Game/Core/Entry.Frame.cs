using System.Collections.Concurrent;

namespace Velmire;

public sealed partial class Entry
{
    private readonly ConcurrentQueue<Action> mainThreadActions = new();

    /// <summary>The door for callbacks that arrive on other threads: the action runs in the next frame.</summary>
    public static void ExecuteInMainThread(Action action) => Instance.mainThreadActions.Enqueue(action);

    protected override void OnUpdate()
    {
        platform.Update();
        while (mainThreadActions.TryDequeue(out var action))
            action();

        foreach (var zone in Profile.ZonesData.Values)
            zone.TimeToProfit = Math.Clamp(zone.TimeToProfit - Clock.Delta, 0, int.MaxValue);
    }
}
