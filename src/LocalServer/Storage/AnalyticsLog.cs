using System.Text;

namespace Velmire.LocalServer;

/// <summary>The client's analytics events, one to a line, in a file that starts afresh when it has grown large.</summary>
internal sealed class AnalyticsLog(string folder)
{
    private const long LargestFile = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "events.log");
    private bool isPrivate;

    public void Add(int playerId, ServerActionRequestItem<string> item)
    {
        lock (gate)
        {
            // At the first event rather than at the start, which must not fail for the sake of the events.
            if (!isPrivate)
                OwnerOnly.Restrict(path, path + ".old");
            isPrivate = true;

            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, path + ".old", overwrite: true);

            using var file = OwnerOnly.Open(path, FileMode.Append, FileShare.Read);
            file.Write(Encoding.UTF8.GetBytes($"{playerId}\t{WireJson.Write(item)}\n"));
        }
    }
}
