/*
 * Signs a test player in to a running server and sends requests over real HTTP in the session's
 * name. The constructor signs in first, since the key in Session goes into the address of each
 * later request, through UrlOf. Requests go through Send, apart from Download, and OnlyItem
 * unwraps the single item of the answer. The calls block until the answer is there, so tests can
 * read the server's state straight after.
 */
using System.Net;
using System.Text.Json;

namespace Velmire.LocalServer.Tests;

/// <summary>One signed-in session, speaking the protocol over HTTP.</summary>
public sealed class Connection
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly string address;

    public Connection(string address, string login)
    {
        // The login serves as password too, and a refused sign-in fails the test here instead of
        // at some later request.
        this.address = address;
        Session = SignIn(address, login, login);
        Assert.Null(Session.error_message);
    }

    public SRIsConnect Session { get; }

    public static (HttpStatusCode Status, string Text) Send(string url, string? body = null)
    {
        // The address goes out as written: a path with ".." or escaped characters would otherwise
        // be tidied before the server saw it.
        var asWritten = new Uri(url, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, asWritten);
        request.Content = body == null ? null : new StringContent(body);
        using var response = Http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        // An error status is returned like any other, not thrown, so a test can check it.
        return (response.StatusCode, reader.ReadToEnd());
    }

    /// <summary>
    /// Unlike Send, this throws on an error status.
    /// </summary>
    public static byte[] Download(string url) => Http.GetByteArrayAsync(url).GetAwaiter().GetResult();

    /// <summary>
    /// Fails the test unless the answer holds exactly one item.
    /// </summary>
    public static T OnlyItem<T>(string answer) => Assert.Single(WireJson.Read<ServerResponse<T>>(answer)!.items!);

    /// <summary>
    /// Does not check the outcome: a refusal stays in the result's error_message for the caller to
    /// look at.
    /// </summary>
    public static SRIsConnect SignIn(string address, string login, string password) =>
        OnlyItem<SRIsConnect>(Send(address + ServerPaths.Session, WireJson.Write(new { item = new { login, password } })).Text);

    public SRIContent Content() => OnlyItem<SRIContent>(Send(UrlOf(ServerPaths.Content)).Text);

    public SRIProfile Profile() => OnlyItem<SRIProfile>(Send(UrlOf(ServerPaths.Profile)).Text);

    public ServerActionResponseItem<JsonElement> Act(string name, object? data = null) =>
        OnlyItem<ServerActionResponseItem<JsonElement>>(Send(
            $"{UrlOf(ServerPaths.Action)}&action_name={name}",
            WireJson.Write(new ServerActionRequest<object>(name, data))).Text);

    /// <summary>Buys in the sandbox store; gives the reason of a refusal.</summary>
    public string? Buy(int shop_pack_id, string transaction_id) => OnlyItem<BaseResponseItems>(
        Send(UrlOf(ServerPaths.Store), WireJson.Write(new { item = new { shop_pack_id, transaction_id } })).Text).error_message;

    private string UrlOf(string path) => $"{address}/{path}?key={Session.key}";
}
