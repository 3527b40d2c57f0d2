/*
 * Starts exchanges on one shared client and lists them until they are done. Update has to be
 * called regularly to move them along, and Dispose ends whatever is left.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Velmire.Platform;

/// <summary>HTTP over the framework's client.</summary>
public sealed class HttpTransport(HttpMessageHandler? handler = null) : IHttp
{
    // Each exchange keeps its own time, on the engine's clock.
    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly List<HttpExchange> exchanges = [];

    public int InFlight => exchanges.Count(exchange => exchange.IsInFlight);

    public HttpExchange Get(string address) => Start(HttpMethod.Get, address, null);

    public HttpExchange PostJson(string address, string json)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return Start(HttpMethod.Post, address, body);
    }

    /// <summary>
    /// Reading IsDone has effects: it takes over a finished transfer's result or times out a silent
    /// one, even if nobody else polls the exchange.
    /// </summary>
    public void Update() => exchanges.RemoveAll(exchange => exchange.IsDone);

    public void Dispose()
    {
        // Aborting gives each exchange without an outcome a failed one, so whoever waits on it
        // sees IsDone turn true.
        exchanges.ForEach(exchange => exchange.Abort());
        exchanges.Clear();
        client.Dispose();
    }

    private HttpExchange Start(HttpMethod method, string address, HttpContent? body)
    {
        var exchange = new HttpExchange(client, method, address, body);
        exchanges.Add(exchange);
        return exchange;
    }
}
