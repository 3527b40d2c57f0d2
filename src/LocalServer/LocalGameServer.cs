using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Velmire.LocalServer;

/// <summary>The game's server, running inside whichever process starts it.</summary>
public sealed partial class LocalGameServer : IDisposable
{
    private const int LargestRequest = 64 * 1024;

    private readonly ProfileStore store;
    private readonly KestrelServer web;

    private LocalGameServer(ProfileStore store, KestrelServer web, PlayerService players, string address)
    {
        this.store = store;
        this.web = web;
        Players = players;
        Address = address;
    }

    /// <summary>The host of the main configuration, without a trailing slash.</summary>
    public string Address { get; }

    public PlayerService Players { get; }

    /// <exception cref="ServerStartException">
    /// The content is damaged or the port is taken; or the saves are in use, damaged or cannot be written, unless they
    /// belong to <see cref="ServerOptions.OneDevice"/>, whose player is told at sign-in.
    /// </exception>
    public static LocalGameServer Start(ServerOptions options)
    {
        var loading = Task.Run(() => GameData.Load(Path.Combine(options.ContentFolder, "server")));
        var store = ProfileStore.OpenLater(options.DataFolder, out var problem);
        if (problem is not null && !options.OneDevice)
        {
            store.Dispose();
            throw new ServerStartException(problem.Message, problem);
        }

        var web = CreateWebServer();
        try
        {
            var data = loading.GetAwaiter().GetResult();
            var players = new PlayerService(store, data, options);
            var router = new RequestRouter(
                new DownloadEndpoints(data, Path.Combine(options.ContentFolder, "packages")),
                new ProtocolEndpoints(data, players, new AnalyticsLog(options.DataFolder)),
                options.OnFault);
            return new LocalGameServer(store, web, players, Listen(web, router, options.Urls));
        }
        catch
        {
            web.Dispose();
            store.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        web.Dispose();
        store.Dispose();
    }

    // No generic host: the game waits for this start, and a host would also take the process's signals for itself.
    private static KestrelServer CreateWebServer()
    {
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestRequest } };
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        return new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
    }

    private static string Listen(KestrelServer web, RequestRouter router, string urls)
    {
        var addresses = web.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Kestrel would take a port that is not a number for part of the host's name, and listen on every interface.
            var address = ListenAddress().Match(url);
            if (!address.Success || int.Parse(address.Groups["port"].Value) > ushort.MaxValue)
                throw new ServerStartException($"The server cannot listen on {urls}: give http://HOST:PORT, a port up to 65535.");
            addresses.Add(url);
        }

        try
        {
            web.StartAsync(router, CancellationToken.None).GetAwaiter().GetResult();
            return addresses.First();
        }
        catch (Exception error) when (error is IOException or SocketException or FormatException or InvalidOperationException)
        {
            throw new ServerStartException($"The server cannot listen on {urls}: {error.Message}", error);
        }
    }

    [GeneratedRegex(@"^http://(\[[^\]]+\]|[^:/\[\]]+):(?<port>[0-9]{1,5})/?$", RegexOptions.IgnoreCase)]
    private static partial Regex ListenAddress();
}
