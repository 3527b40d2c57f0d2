/*
 * Passes the plugin's calls on to the current listener, dropping them when the listener or its
 * handler is null; false marks messages that did not launch the game.
 */
namespace Velmire.Zemko;

public sealed record ZemkoPushManagerListener(Action<string>? onTokenReceived, Action<string, bool>? onPushOpened);

/// <summary>What the plugin calls while the game runs.</summary>
public sealed class ZemkoPushManagerCallback : Node
{
    private ZemkoPushManagerListener? listener;

    public void Init(ZemkoPushManagerListener newListener) => listener = newListener;

    public void OnTokenReceived(string token) => listener?.onTokenReceived?.Invoke(token);

    public void OnPushOpened(string messageId) => listener?.onPushOpened?.Invoke(messageId, false);
}
