using System.Reflection;
using System.Text.Json;

namespace Velmire.Server;

/// <summary>
/// Builds, on a worker thread of its own, the readers and writers of the records this client sends and reads. Each is
/// made and compiled on its first use, and the end of a date alone would otherwise make some tens of them on the frame
/// that shows her result. It only ever touches fresh empty records, so it sends and changes nothing.
/// </summary>
public static class WireWarmUp
{
    // What the actions answer with, as the client reads it.
    private static readonly Type[] Answers =
    [
        typeof(ServerActionResponse<object>), typeof(ServerActionResponse<SRICompleteGame>),
        typeof(ServerActionResponse<SRICompleteDialog>), typeof(ServerActionResponse<SRITakeQuestReward>),
        typeof(ServerActionResponse<SRIRollGatcha>), typeof(ServerActionResponse<SRIGetVideoReward>),
        typeof(ServerResponse<object>), typeof(ServerActionRequest<object>), typeof(ServerActionRequest<string>),
    ];

    private static int started;

    /// <summary>Starts the work once a process; a second start, as after a restart of the game, does nothing.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 0)
            new Thread(RoundTripAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Every record the client sends or reads, and every record inside one, outermost first.</summary>
    public static IReadOnlyList<Type> Records()
    {
        var protocol = typeof(BaseAnalyticEvent).Assembly;
        var sent = protocol.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(BaseAnalyticEvent)) ||
            (type.Name.StartsWith("Server", StringComparison.Ordinal) && type.Name.Contains("Request")));
        var found = new List<Type>();
        var seen = new HashSet<Type>();
        var pending = new Queue<Type>(Answers.Concat(sent));
        while (pending.TryDequeue(out var type))
        {
            if (type.Assembly != protocol || !type.IsClass || type.IsAbstract || type.ContainsGenericParameters ||
                type.GetConstructor(Type.EmptyTypes) is null || !seen.Add(type))
                continue;

            found.Add(type);
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var inner = field.FieldType;
                foreach (var part in inner.IsGenericType ? inner.GetGenericArguments() : [inner.GetElementType() ?? inner])
                    pending.Enqueue(part);
            }
        }

        return found;
    }

    /// <summary>Writes an empty record of the type and reads it back, through the options the wire itself uses.</summary>
    /// <exception cref="JsonException">The record cannot make the round trip.</exception>
    /// <exception cref="NotSupportedException">The record cannot make the round trip.</exception>
    public static void RoundTrip(Type type) =>
        JsonSerializer.Deserialize(WireJson.Write(Activator.CreateInstance(type)), type, WireJson.Options);

    private static void RoundTripAll()
    {
        foreach (var type in Records())
        {
            try
            {
                RoundTrip(type);
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException)
            {
                // Such a record is then made where it is first used, as it would be without this work.
            }
        }
    }
}
