/*
 * Writes crash reports to the shared report file, adding the recent breadcrumbs to messages only;
 * an event carries its own.
 */
namespace Velmire.Platform;

public sealed class LocalCrashReports(ReportFile reports) : ICrashReports
{
    private const string Service = "crash";
    private const int BreadcrumbsKept = 100;

    private readonly Queue<string> breadcrumbs = new();

    public string Endpoint { get; set; } = "";

    public void AddBreadcrumb(string message)
    {
        breadcrumbs.Enqueue(message);
        // The 101st breadcrumb pushes out the oldest, so the queue stays at 100.
        if (breadcrumbs.Count > BreadcrumbsKept)
            breadcrumbs.Dequeue();
    }

    public void SendMessage(string message) => reports.Write(Service, "message", new { message, breadcrumbs });

    public void SendEvent(CrashEvent report) => reports.Write(Service, "event", report);
}
