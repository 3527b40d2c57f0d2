/*
 * Collects breadcrumbs and sends messages or prepared events as crash reports.
 */
namespace Velmire.Platform;

public interface ICrashReports
{
    string Endpoint { get; set; }

    void AddBreadcrumb(string message);

    void SendMessage(string message);

    void SendEvent(CrashEvent report);
}
