using System.Diagnostics.CodeAnalysis;

namespace Velmire.Zemko;

/// <summary>The bridge to the push-notification plugin.</summary>
public sealed class PushManager(IPush plugin) : Node
{
    /// <param name="onPushOpened">Gets the message's id, and true when that notification launched the game.</param>
    public void Init(Action<string>? onTokenReceived, Action<string, bool>? onPushOpened)
    {
        plugin.Init(token => onTokenReceived?.Invoke(token), messageId => onPushOpened?.Invoke(messageId, false));
        if (CheckIntent(out var launchedBy) && launchedBy.Length > 0)
            onPushOpened?.Invoke(launchedBy, true);
    }

    public bool CheckIntent([NotNullWhen(true)] out string? messageId)
    {
        messageId = plugin.LaunchMessageId;
        Log.Info($"Launched by a notification: {messageId ?? "no"}");
        return messageId != null;
    }
}
