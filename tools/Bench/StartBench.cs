namespace Velmire.Bench;

/// <summary>The real game, from the start of its process until its log says that the first screen is up.</summary>
internal static class StartBench
{
    private const int Runs = 3;

    public static void Run()
    {
        var (cold, warm) = (new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            var folder = Directory.CreateTempSubdirectory("velmire-bench-");
            cold.Add(SecondsToFirstScreen(folder.FullName));
            warm.Add(SecondsToFirstScreen(folder.FullName));
            folder.Delete(recursive: true);
        }
        Figures.Print("start_cold_s", cold.Median());
        Figures.Print("start_warm_s", warm.Median());
    }

    private static double SecondsToFirstScreen(string folder)
    {
        var log = Path.Combine(folder, "velmire.log");
        File.Delete(log);
        var program = Path.Combine(AppContext.BaseDirectory, "..", "..", "Desktop", "release", "Velmire.Desktop.dll");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", folder, "--window", "540x960"]);
        try
        {
            while (!File.Exists(log) || !Read(log).Contains("Game was succesfully loaded"))
            {
                if (game.WaitForExit(10) || watch.Elapsed.TotalMinutes > 1)
                    throw new InvalidOperationException("The game did not reach its first screen.");
            }
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            // Asked politely, as by the close button, so that it leaves behind what a player's start would.
            Process.Start("kill", [game.Id.ToString()]).WaitForExit();
            game.WaitForExit();
        }
    }

    private static string Read(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
