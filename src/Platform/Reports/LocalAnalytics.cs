namespace Velmire.Platform;

public sealed class LocalAnalytics(ReportFile reports) : IAnalytics
{
    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a duplicate.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        reports.Write("analytics", name, parameters.ToDictionary());
}
