/*
 * Sets up the platform services for a test, on a temporary folder, with time and network in the
 * test's hands. Step moves the stage and then updates the platform, frame by frame. Requests end
 * up in Network, which asks Server, so a test sets Server or calls Answer before the step that
 * needs it.
 */
using System.Net;
using Velmire.Engine;

namespace Velmire.Platform.Tests;

/// <summary>The stand-ins on a stepped clock, with a scripted network.</summary>
internal sealed class Desk : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Stage stage = new();

    public Desk()
    {
        var settings = new BuildSettings { ConfigHost = "http://127.0.0.1" };
        var device = new DesktopDevice("uk_UA.UTF-8", Opened.Add, () => { });
        Platform = PlatformServices.Create(folder.Root, settings, device, handler: new Network(this));
    }

    public PlatformServices Platform { get; }

    public List<string> Opened { get; } = [];

    /// <summary>
    /// Until a test says otherwise, requests fail as if the connection were refused.
    /// </summary>
    public Func<HttpRequestMessage, Task<HttpResponseMessage>> Server { get; set; } =
        _ => throw new HttpRequestException("refused");

    public void Answer(int status, string text) =>
        Server = _ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(text) });

    public void Step(int frames = 1, float secondsEach = 0.25f)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Step(secondsEach);
            Platform.Update();
        }
    }

    public void Dispose()
    {
        Platform.Dispose();
        stage.Dispose();
        folder.Dispose();
    }

    private sealed class Network(Desk desk) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            desk.Server(request).WaitAsync(cancellation);
    }
}
