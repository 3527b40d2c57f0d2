namespace Velmire;

public static class AsyncUtil
{
    public static TaskHandle Execute(IEnumerator routine, Action? onComplete = null) =>
        AsyncTool.ExecuteAsync(routine, onComplete);

    public static TaskHandle Execute(IEnumerator routine, Node host, Action? onComplete = null) =>
        AsyncTool.ExecuteAsync(routine, host, onComplete);

    /// <summary>Runs the action once after that much game time; a delay of 0 means the next frame.</summary>
    public static TaskHandle DelayerCall(Action action, float seconds) => Execute(Pause(seconds), action);

    private static IEnumerator Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
