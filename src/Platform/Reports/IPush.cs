namespace Velmire.Platform;

/// <summary>The push-notification plugin.</summary>
public interface IPush
{
    /// <summary>The id of the notification that launched the game, or null.</summary>
    string? LaunchMessageId { get; }

    /// <param name="onTokenReceived">Gets the device's token.</param>
    /// <param name="onPushOpened">Gets the id of a notification opened while the game runs.</param>
    void Init(Action<string> onTokenReceived, Action<string> onPushOpened);
}
