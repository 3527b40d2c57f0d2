namespace Velmire.Server;

/// <summary>Tells a caller how a request ended: success or failure, never both, and once.</summary>
internal sealed class Completion(Action? onFailure)
{
    private bool isSettled;

    public void Succeed(Action? callback) => Settle(callback);

    public void Fail() => Settle(onFailure);

    private void Settle(Action? callback)
    {
        if (!isSettled)
        {
            isSettled = true;
            callback?.Invoke();
        }
    }
}
