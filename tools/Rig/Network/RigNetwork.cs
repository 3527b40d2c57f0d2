using System.Net;
using System.Text.Json.Nodes;

namespace Velmire.Rig;

/// <summary>
/// The wire between the game and the server. Requests travel between two frames, one after another, so a run repeats exactly.
/// Rules name their target as <see cref="SentRequest.Matches"/> describes.
/// </summary>
public sealed class RigNetwork : HttpMessageHandler, IReachability
{
    private readonly HttpClient wire = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<SentRequest> sent = [];
    private readonly List<Exchange> waiting = [];
    private readonly List<(string Target, Fault Fault, int Times)> faults = [];
    private readonly List<(string Target, Action<JsonNode> Edit)> edits = [];
    private readonly List<(string Target, byte[] Body)> replacements = [];
    private readonly HashSet<string> held = [];

    /// <summary>Whether the device has a network at all.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<SentRequest> Sent => sent;

    /// <summary>How many requests have had no answer yet.</summary>
    public int Waiting => waiting.Count(exchange => !exchange.Result.Task.IsCompleted);

    /// <summary>Spoils the next answers for the target: all of them until <see cref="Mend"/>, or only so many.</summary>
    public void Break(string target, Fault fault, int times = int.MaxValue) => faults.Add((target, fault, times));

    /// <summary>Edits the server's JSON answers for the target on their way to the game.</summary>
    public void Rewrite(string target, Action<JsonNode> edit) => edits.Add((target, edit));

    /// <summary>Puts these bytes in place of the server's answers for the target.</summary>
    public void Replace(string target, byte[] body) => replacements.Add((target, body));

    /// <summary>The server still acts, but its answers wait for <see cref="Release"/> while the game's time runs on.</summary>
    public void Hold(string target) => held.Add(target);

    /// <summary>Empties <see cref="Sent"/>.</summary>
    public void Forget() => sent.Clear();

    public void Release(string target) => held.Remove(target);

    /// <summary>Lifts every rule.</summary>
    public void Mend()
    {
        faults.Clear();
        edits.Clear();
        replacements.Clear();
        held.Clear();
        IsOnline = true;
    }

    /// <summary>Carries the new requests to the server and brings back every answer that is not held.</summary>
    public void Deliver()
    {
        foreach (var exchange in waiting.Where(exchange => !exchange.Result.Task.IsCompleted))
        {
            if (!exchange.HasLeft)
                Send(exchange);
            if (exchange.Answer != null && !held.Any(exchange.Sent.Matches))
                exchange.Result.SetResult(exchange.Answer);
        }

        waiting.RemoveAll(exchange => exchange.Result.Task.IsCompleted);
    }

    /// <summary>Closes the connections. Disposing does not, as the handler must outlive a game that quits.</summary>
    public void Close() => wire.Dispose();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content == null ? "" : new StreamReader(request.Content.ReadAsStream(cancellationToken)).ReadToEnd();
        var exchange = new Exchange(new SentRequest(request.RequestUri!, body), request.Method);
        cancellationToken.Register(() => exchange.Result.TrySetCanceled(cancellationToken));
        sent.Add(exchange.Sent);
        waiting.Add(exchange);
        return exchange.Result.Task;
    }

    private static HttpResponseMessage Answer(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(text) };

    private void Send(Exchange exchange)
    {
        exchange.HasLeft = true;
        var fault = IsOnline ? TakeFault(exchange.Sent) : Fault.NoConnection;
        if (fault == Fault.NoConnection)
            exchange.Result.SetException(new HttpRequestException("Connection refused"));

        exchange.Answer = fault switch
        {
            Fault.ServerError => Answer("", HttpStatusCode.InternalServerError),
            Fault.TechnicalWorks => Answer("", HttpStatusCode.ServiceUnavailable),
            Fault.Garbage => Answer("<html>Welcome to the hotel's network</html>"),
            Fault.Refusal => Answer("""{"status_code":200,"items":[{"error_message":"Refused"}]}"""),
            Fault.NoItems => Answer("""{"status_code":200,"items":[]}"""),
            Fault.Silence or Fault.NoConnection => null,
            _ => AskServer(exchange, fault),
        };
    }

    private Fault? TakeFault(SentRequest request)
    {
        var index = faults.FindIndex(rule => rule.Times > 0 && request.Matches(rule.Target));
        if (index < 0)
            return null;

        faults[index] = faults[index] with { Times = faults[index].Times - 1 };
        return faults[index].Fault;
    }

    private HttpResponseMessage AskServer(Exchange exchange, Fault? damage)
    {
        using var request = new HttpRequestMessage(exchange.Method, exchange.Sent.Address);
        if (exchange.Method == HttpMethod.Post)
            request.Content = new StringContent(exchange.Sent.Body, null, "application/json");

        var response = wire.Send(request);
        foreach (var (_, body) in replacements.Where(rule => exchange.Sent.Matches(rule.Target)))
            response.Content = new ByteArrayContent(body);
        foreach (var (_, edit) in edits.Where(rule => exchange.Sent.Matches(rule.Target)))
        {
            var json = JsonNode.Parse(response.Content.ReadAsStream())!;
            edit(json);
            response.Content = new StringContent(json.ToJsonString());
        }

        if (damage != null)
        {
            using var bytes = new MemoryStream();
            response.Content.ReadAsStream().CopyTo(bytes);
            bytes.GetBuffer()[bytes.Length / 2] ^= 0xFF;
            response.Content = new ByteArrayContent(bytes.ToArray(), 0, (int)bytes.Length / (damage == Fault.CutShort ? 2 : 1));
        }

        return response;
    }

    private sealed record Exchange(SentRequest Sent, HttpMethod Method)
    {
        public TaskCompletionSource<HttpResponseMessage> Result { get; } = new();

        public bool HasLeft { get; set; }

        public HttpResponseMessage? Answer { get; set; }
    }
}
