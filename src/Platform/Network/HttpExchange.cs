using System.Text;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>
/// One request and its answer. The transfer runs in the background; the outcome appears on the main thread, all at once,
/// when <see cref="IsDone"/> turns true.
/// </summary>
public sealed class HttpExchange : IWait
{
    /// <summary>The longest silence of the other side. A download that keeps moving may take longer.</summary>
    public const float TimeoutSeconds = 30;

    private const int MaxBodyBytes = 256 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Outcome> transfer;
    private Outcome? outcome;
    private volatile int received;
    private volatile int expected;
    private int lastHeard;
    private double lastHeardAt = Clock.UnscaledTime;

    internal HttpExchange(HttpClient client, HttpMethod method, string address, HttpContent? body)
    {
        transfer = Transfer(client, method, address, body);
    }

    public bool IsDone
    {
        get
        {
            if (IsInFlight)
            {
                WatchSilence();
            }
            else
            {
                outcome ??= transfer.Result;
            }

            return outcome is not null;
        }
    }

    /// <summary>The share of the answer that has arrived, from 0 to 1.</summary>
    public float Progress => IsSuccess ? 1 : expected > 0 ? Math.Min(1, (float)received / expected) : 0;

    /// <summary>The HTTP status, or 0 when no whole answer came.</summary>
    public int Status => outcome?.Status ?? 0;

    public bool IsSuccess => outcome is { Error: null };

    /// <summary>An answer came, with an error status.</summary>
    public bool IsHttpError => outcome is { Error: not null, Status: not 0 };

    /// <summary>No answer came: no connection, a broken one, the time-out or <see cref="Abort"/>.</summary>
    public bool IsNetworkError => outcome is { Status: 0 };

    /// <summary>What went wrong, or empty. It never holds the address, which may carry the session key.</summary>
    public string Error => outcome?.Error ?? "";

    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal bool IsInFlight => outcome is null && !transfer.IsCompleted;

    public void Abort() => Fail("Request aborted");

    private void WatchSilence()
    {
        if (received != lastHeard)
        {
            lastHeard = received;
            lastHeardAt = Clock.UnscaledTime;
        }
        else if (Clock.UnscaledTime - lastHeardAt >= TimeoutSeconds)
        {
            Fail("Request timed out");
        }
    }

    private void Fail(string error)
    {
        outcome ??= Outcome.NoAnswer(error);
        cancellation.Cancel();
    }

    private async Task<Outcome> Transfer(HttpClient client, HttpMethod method, string address, HttpContent? body)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return Outcome.NoAnswer("Not an http or https address");

        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var bytes = await Download(response.Content).ConfigureAwait(false);
            return new Outcome(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            return Outcome.NoAnswer(failure.Message);
        }
    }

    private async Task<byte[]> Download(HttpContent content)
    {
        var body = new AnswerBody(MaxBodyBytes, content.Headers.ContentLength);
        expected = (int)(content.Headers.ContentLength ?? 0);
        using var source = await content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        while (await source.ReadAsync(body.Room, cancellation.Token).ConfigureAwait(false) is > 0 and var count)
        {
            body.Advance(count);
            received = body.Length;
        }

        return body.ToArray();
    }

    private sealed record Outcome(int Status, byte[] Body, string? Error)
    {
        public static Outcome NoAnswer(string error) => new(0, [], error);
    }
}
