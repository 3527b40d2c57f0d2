namespace Velmire;

public static class LoadingEvents
{
    /// <summary>A loading event that reports the whole seconds passed since <paramref name="since"/>.</summary>
    public static T Measure<T>(float since) where T : BaseAnalyticLoadingEventData, new() => new()
    {
        totalSeconds = (int)(Clock.Time - since),
        device = Entry.Platform.Device.Model,
        platform = Entry.Platform.Device.OperatingSystem,
        client_version = Entry.Platform.Settings.Version,
    };
}
