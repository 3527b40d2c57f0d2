/*
 * Checks how the platform's HTTP client, store and device treat answers and addresses that are
 * late, oversized or wrong. Each test scripts the server through the desk, by Answer or by setting
 * Server, calls the platform and, where time matters, moves it on with Step before asserting.
 * xUnit builds a new instance for every test case, so each data row has a desk of its own.
 */
namespace Velmire.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    private const string Address = "http://game.test/api/profile/?key=secret";

    private readonly Desk desk = new();

    private IHttp Http => desk.Platform.Http;

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData(Address, 200, 200, false, false)]
    [InlineData(Address, 503, 503, true, false)]
    [InlineData(Address, null, 0, false, true)]
    [InlineData("file:///etc/passwd?key=secret", 200, 0, false, true)]
    public void An_error_status_is_told_from_no_answer(
        string address, int? answer, int status, bool isHttpError, bool isNetworkError)
    {
        // With a null answer nothing is scripted, and the row expects a network error with status
        // 0. The file address has a 200 waiting and must still end the same way, so its scheme is
        // refused whatever the server would say.
        if (answer is { } code)
            desk.Answer(code, "привет");

        var exchange = Http.Get(address);

        Assert.True(exchange.IsDone);
        Assert.Equal((status, isHttpError, isNetworkError), (exchange.Status, exchange.IsHttpError, exchange.IsNetworkError));
        Assert.Equal(isNetworkError ? "" : "привет", exchange.Text);
        Assert.DoesNotContain("secret", exchange.Error);
    }

    [Fact]
    public void Silence_ends_after_thirty_seconds_of_the_engines_clock_and_a_late_answer_changes_nothing()
    {
        var late = new TaskCompletionSource<HttpResponseMessage>();
        desk.Server = _ => late.Task;
        var exchange = Http.Get(Address);

        // The request outlives 119 steps and ends on the 120th, which makes a step a quarter
        // second if the limit is thirty seconds.
        desk.Step(119);
        Assert.Equal(1, Http.InFlight);
        desk.Step();
        Assert.Equal(0, Http.InFlight);

        late.SetResult(new HttpResponseMessage());
        Assert.True(exchange is { IsDone: true, IsNetworkError: true, IsSuccess: false });
    }

    /// <summary>
    /// An announced 300 MiB must be refused by its header, with nothing read. Without a length the
    /// reader may take 256 MiB and one byte more, the byte that proves the cap was passed.
    /// </summary>
    [Theory]
    [InlineData(300L << 20, 0L)]
    [InlineData(null, (256L << 20) + 1)]
    public void An_answer_past_the_cap_is_refused_before_more_of_it_is_read(long? announced, long mostRead)
    {
        var endless = new EndlessStream();
        var content = new StreamContent(endless) { Headers = { ContentLength = announced } };
        desk.Server = _ => Task.FromResult(new HttpResponseMessage { Content = content });

        var exchange = Http.Get(Address);
        desk.Step();

        Assert.True(exchange is { IsDone: true, IsSuccess: false, Bytes: [] });
        Assert.InRange(endless.Position, 0, mostRead);
    }

    [Theory]
    [InlineData(200, """{"items":[{"error_message":null}]}""", true)]
    [InlineData(200, """{"items":[{"error_message":"sold out"}]}""", false)]
    [InlineData(200, """{"items":[]}""", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(500, """{"items":[{}]}""", false)]
    public void A_purchase_succeeds_only_when_the_server_grants_it(int status, string answer, bool expected)
    {
        var results = new List<bool>();
        desk.Answer(status, answer);
        desk.Platform.Store.Init([("coins", 0.99m)]);

        desk.Platform.Store.Purchase("coins", 1, Address, results.Add);
        desk.Step(2);

        // Comparing whole lists also proves that the callback ran exactly once, for refusals too.
        Assert.Equal([expected], results);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        string?[] addresses = [null, "", "/etc/passwd", "file:///bin/sh", "javascript:go()", "--help", "https://game.test/a b"];

        Array.ForEach(addresses, desk.Platform.Device.OpenAddress);

        // Six of the seven are dropped without an exception, and the one that is opened has its
        // space escaped.
        Assert.Equal(["https://game.test/a%20b"], desk.Opened);
    }

    /// <summary>As much as anyone reads, and it tells how much that was.</summary>
    private sealed class EndlessStream : Stream
    {
        public override bool CanRead => true;

        /// <summary>
        /// Being unable to seek keeps StreamContent from working out a length by itself.
        /// </summary>
        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get; set; }

        public override int Read(byte[] buffer, int offset, int count) => Read(count);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
            ValueTask.FromResult(Read(buffer.Length));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>
        /// Claims to have filled the buffer but leaves it as it is. The stream has no end, so the
        /// reader has to stop by its own limit.
        /// </summary>
        private int Read(int count)
        {
            Position += count;
            return count;
        }
    }
}
