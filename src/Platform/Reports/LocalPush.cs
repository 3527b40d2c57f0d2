namespace Velmire.Platform;

/// <summary>No notification reaches a desktop from outside; <see cref="Open"/> plays the part of one.</summary>
public sealed class LocalPush(ReportFile reports, CallbackQueue callbacks) : IPush
{
    private const string Service = "push";

    private Action<string>? opened;

    public string? LaunchMessageId { get; set; }

    public void Init(Action<string> onTokenReceived, Action<string> onPushOpened)
    {
        opened = onPushOpened;
        reports.Write(Service, "init");
        callbacks.NextFrame(() => onTokenReceived("local"));
    }

    public void Open(string messageId)
    {
        reports.Write(Service, "opened", messageId);
        callbacks.NextFrame(() => opened?.Invoke(messageId));
    }
}
