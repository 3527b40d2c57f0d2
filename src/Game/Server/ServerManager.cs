using System.Reflection;

namespace Velmire.Server;

/// <summary>The client of the game server: the session, every action of the player, and the analytics upload.</summary>
public sealed partial class ServerManager : Node
{
    private QueueResolver queueResolver = new();
    private AnswerOrder answerOrder = new();

    public string URL { get; private set; } = "";

    public ServerURL ServerType { get; private set; }

    public ServerManagerStatus Status { get; private set; }

    /// <summary>Where the store reports a purchase. It carries the session key: never log it.</summary>
    public string StoreAddress => new ServerCall(ServerPaths.Store, Token).AddressAt(URL);

    private static ServerData Session => Entry.Profile.ServerData;

    private static string Token => Session.Token ?? "";

    /// <summary>Begins a start-up pass. Actions of the pass before are still sent; its session and loads are forgotten.</summary>
    public void Init()
    {
        Entry.Log(LogErrorType.Debug, $"Server type: {ServerType}");
        if (GameInitialLoader.Config is { ServerType: ServerURL.Production or ServerURL.Test } config)
        {
            ServerType = config.ServerType;
            URL = (ServerType == ServerURL.Test ? config.AndroidTestServerURL : config.AndroidProductionServerURL) ?? "";
        }

        Status = ServerManagerStatus.Inited;
        pass++;
        queueResolver.Retire();
        queueResolver = new QueueResolver();
        Run(queueResolver.QueueRoutine(Fire));
    }

    /// <summary>Uploads one event, past the queue and the internet gate: if it cannot leave now, it is lost.</summary>
    public void SendEvent(BaseAnalyticEvent record)
    {
        var name = record.GetType().GetCustomAttribute<EventNameAttribute>()?.Type.ToString();
        var request = new ServerActionRequest<string> { item = new() { type = name, data = WireJson.Write(record) } };
        Run(Exchange(new ServerCall(ServerPaths.Log, Token, request).Expecting<ServerResponse<object>>(_ => { })));
    }
}
