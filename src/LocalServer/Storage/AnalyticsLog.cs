namespace Velmire.LocalServer;

/// <summary>The client's analytics events, one to a line, in a file that starts afresh when it has grown large.</summary>
internal sealed class AnalyticsLog(string folder)
{
    private const long LargestFile = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "events.log");

    public void Add(int playerId, ServerActionRequestItem<string> item)
    {
        lock (gate)
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, $"{playerId}\t{WireJson.Write(item)}\n");
        }
    }
}
