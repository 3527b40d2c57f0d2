namespace Velmire;

/// <summary>The bridge to a push plugin that does not tell a notification which launched the game from a later one.</summary>
public sealed class iOSNotificationsWrapper(Action<string>? onTokenReceived, Action<string>? onPushOpened) : Node
{
    public static void Init(Action<string>? onTokenReceived, Action<string>? onPushOpened)
    {
        var wrapper = new iOSNotificationsWrapper(onTokenReceived, onPushOpened).Named("iOSNotificationsWrapper_KEEP");
        Entry.Instance.Add(wrapper);
        Entry.Platform.Push.Init(wrapper.OnReceiveNotificationToken, wrapper.OnPushNotificationOpened);
    }

    public void OnReceiveNotificationToken(string token) => onTokenReceived?.Invoke(token);

    public void OnPushNotificationOpened(string messageId) => onPushOpened?.Invoke(messageId);
}
