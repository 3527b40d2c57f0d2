/*
 * Runs the game server as a console program. Main turns the command line into ServerOptions and
 * hands them to Serve, whose result becomes the exit code. Serve starts the server, blocks on an
 * event that SIGINT or SIGTERM sets, and disposes the server on the way out.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Velmire.LocalServer;

internal static class Program
{
    private static int Main(string[] args)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; otherwise it would
        // come back empty and the default data folder would be relative.
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on.",
            DefaultValueFactory = _ => "http://127.0.0.1:5270",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Folder of the saved profiles.",
            DefaultValueFactory = _ => Path.Combine(home, "Velmire", "standalone-server"),
        };
        var tester = new Option<bool>("--tester") { Description = "Give whoever signs in a test profile." };

        var command = new RootCommand("Velmire's local server.") { urls, dataFolder, tester };
        command.SetAction(given => Serve(new ServerOptions
        {
            Urls = given.GetRequiredValue(urls),
            DataFolder = given.GetRequiredValue(dataFolder),
            Tester = given.GetValue(tester),
        }));
        return command.Parse(args).Invoke();
    }

    private static int Serve(ServerOptions options)
    {
        // Signals are hooked up before the server starts, so one that comes during the start is
        // kept by the event and ends the wait at once.
        using var stopped = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var server = LocalGameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address}");
            stopped.Wait();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive until Serve has disposed the
            // server.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
