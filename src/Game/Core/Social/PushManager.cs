/*
 * Connects the push plugin to the game's two handlers. Init sets up a callback node, hands its
 * methods to the plugin and then checks whether a notification launched the game. Such a launch is
 * reported with true, while messages opened later arrive through the node with false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmire.Zemko;

/// <summary>The bridge to the push-notification plugin.</summary>
public sealed class PushManager(IPush plugin) : Node
{
    /// <param name="onPushOpened">Gets the message's id, and true when that notification launched the game.</param>
    public void Init(Action<string>? onTokenReceived, Action<string, bool>? onPushOpened)
    {
        var callback = Add(new ZemkoPushManagerCallback());
        // The listener is set before the plugin starts, so a token delivered during plugin.Init is
        // not lost.
        callback.Init(new ZemkoPushManagerListener(onTokenReceived, onPushOpened));
        plugin.Init(callback.OnTokenReceived, callback.OnPushOpened);
        if (CheckIntent(out var launchedBy) && launchedBy.Length > 0)
            onPushOpened?.Invoke(launchedBy, true);
    }

    public bool CheckIntent([NotNullWhen(true)] out string? messageId)
    {
        try
        {
            messageId = plugin.LaunchMessageId;
            Log.Info($"Launched by a notification: {messageId ?? "no"}");
        }
        catch (Exception failure)
        {
            // A failing plugin counts as no launch message, so Init goes on.
            Log.Exception(failure);
            messageId = null;
        }

        return messageId != null;
    }
}
