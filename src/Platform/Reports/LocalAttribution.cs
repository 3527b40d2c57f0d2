namespace Velmire.Platform;

public sealed class LocalAttribution(ReportFile reports) : IAttribution
{
    /// <summary>
    /// Starts as organic, so readers have an answer without waiting; null means none yet.
    /// </summary>
    public InstallSource? Install { get; set; } = new(InstallSource.Organic);

    public void SendEvent(string name) => reports.Write("attribution", name);
}
