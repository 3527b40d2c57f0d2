namespace Velmire.LocalServer;

public sealed record ServerOptions
{
    /// <summary>Where the profiles are kept. Only one server at a time may use a folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content: the folder that holds "server" and "packages".</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// The saves belong to the one device that runs this server inside the game. A problem with them is told to its player,
    /// who may put it right and try again, and a new login among saved players means that the device has lost its own.
    /// </summary>
    public bool OneDevice { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes drops and prizes repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Whoever signs in gets a test profile, which may use the developer console's cheats.</summary>
    public bool Tester { get; init; }

    /// <summary>Hears of faults of the server itself; the client is only told that there was one.</summary>
    public Action<Exception> OnFault { get; init; } = fault => Console.Error.WriteLine(fault);
}
