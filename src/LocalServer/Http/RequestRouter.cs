using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Velmire.LocalServer;

/// <summary>Hands a request to its endpoint, and turns whatever goes wrong into the protocol's form of a refusal.</summary>
internal sealed class RequestRouter(DownloadEndpoints downloads, ProtocolEndpoints protocol, Action<Exception> onFault)
    : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        byte[] body;
        context.Response.ContentType = "application/json; charset=utf-8";
        try
        {
            if (IsPackage(context.Request, out var name))
            {
                await downloads.Package(name, context.Response);
                return;
            }

            body = await Route(context.Request);
        }
        // A package that fails halfway has its answer cut short, which the game takes for a failed download.
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            var refusal = AsRefusal(error);
            context.Response.StatusCode = refusal.Status;
            body = Answers.One(new BaseResponseItems { error_message = refusal.Message }, refusal.Status);
        }

        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    // Empty segments are dropped because the client joins a base address that ends in a slash to paths that begin with one.
    private async Task<byte[]> Route(HttpRequest request) =>
        (request.Method, Segments(request)) switch
        {
            ("GET", ["Configs", "Production", "Velmire", _, "main_config.json"]) => downloads.MainConfig(request),
            (_, ["api", _]) when protocol.IsClosed => throw new RefusedException("The server is closed for works.", 503),
            ("GET", ["api", "version"]) => protocol.Version(),
            ("POST", ["api", "session"]) => await protocol.Session(request),
            ("GET", ["api", "content"]) => protocol.Content(request),
            ("GET", ["api", "profile"]) => protocol.Profile(request),
            ("POST", ["api", "action"]) => await protocol.Action(request),
            ("POST", ["api", "store"]) => await protocol.Store(request),
            ("POST", ["api", "log"]) => await protocol.Log(request),
            _ => throw new RefusedException("There is nothing at this address.", 404),
        };

    // A package is the one answer sent as it is read rather than made whole first.
    private static bool IsPackage(HttpRequest request, out string name)
    {
        name = request.Method == "GET" && Segments(request) is ["packages", _, var package] ? package : "";
        return name.Length > 0;
    }

    private static string[] Segments(HttpRequest request) =>
        (request.Path.Value ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);

    private RefusedException AsRefusal(Exception error)
    {
        switch (error)
        {
            case RefusedException refusal:
                return refusal;
            case BadHttpRequestException bad:
                return new RefusedException(bad.Message, bad.StatusCode);
            default:
                onFault(error);
                return new RefusedException("The server failed.", 500);
        }
    }
}
