/*
 * Passes each log line to the service at once and also queues it with a time stamp. SendEvent
 * attaches the queued lines and the latest details to a report, then empties the queue, so the
 * next report starts a new trail. The details stay until they are set again.
 */
using System.Globalization;

namespace Velmire;

/// <summary>Keeps the trail of recent log lines and hands it to the crash-report service with the next event.</summary>
public sealed class CrashReportLogger : ILogger
{
    private const int MaxBreadcrumbs = 100;

    private readonly ICrashReports service;
    private readonly Queue<Breadcrumb> breadcrumbs = new();
    private string? details;

    public CrashReportLogger(ICrashReports service, string endpoint)
    {
        this.service = service;
        service.Endpoint = endpoint;
    }

    public void Log(string message) => AddBreadcrumb(message);

    public void AddBreadcrumb(string message)
    {
        service.AddBreadcrumb(message);
        breadcrumbs.Enqueue(new Breadcrumb(Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture), message));
        // The new line is already in, so the 101st pushes out the oldest and 100 remain.
        if (breadcrumbs.Count > MaxBreadcrumbs)
            breadcrumbs.Dequeue();
    }

    public void SetDetails(string text) => details = text;

    public void SendMessage(string message) => service.SendMessage(message);

    public void SendEvent(string level, string message)
    {
        var report = new CrashEvent(level, message) { Breadcrumbs = [.. breadcrumbs], Detail = details };
        // The user and country are added only with a non-empty session token; missing server data
        // simply fails the pattern.
        if (Entry.Profile.ServerData is { Token.Length: > 0 } session)
            report = report with { UserId = $"{session.Id}", CountryCode = GameInitialLoader.CountryCode };
        service.SendEvent(report);
        breadcrumbs.Clear();
    }
}
