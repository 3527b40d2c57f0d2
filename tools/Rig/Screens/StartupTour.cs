/*
 * Pictures what a launch shows when the network or the saves fail. The first half scripts the
 * network before and between retries; the second damages the data folder between launches of
 * another game. Expected errors are tolerated beforehand, because other logged errors end the
 * scenario.
 */
using Microsoft.Data.Sqlite;
using Velmire.LocalServer;

namespace Velmire.Rig.Screens;

public sealed class StartupTour : ITour
{
    public void Run(Studio studio)
    {
        // Prepare leaves the game unlaunched, so the network faults are in place for its first
        // request.
        var game = studio.Prepare();
        game.Tolerate("There is no internet connection", "Technical work in progress");
        // Only the first request fails; the retry after the popup gets the rewritten config.
        game.Network.Break("main_config.json", Fault.NoConnection, times: 1);
        game.Network.Rewrite("main_config.json", config => config["isServerWorksInProgress"] = true);
        game.Launch();
        studio.Shot("startup_offline");

        game.ConfirmPopup();
        studio.Shot("startup_technical_works");

        game.Network.Mend();
        // Both holds precede the retry. Releasing the version later lets loading go on until it
        // meets the held music.
        game.Network.Hold(ServerPaths.Version);
        game.Network.Hold("music");
        game.ConfirmPopup();
        studio.Shot("startup_connecting", after: 4);

        game.Network.Release(ServerPaths.Version);
        studio.Shot("startup_downloading", after: 2);

        ShowSavesProblems(studio);
    }

    private static void ShowSavesProblems(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone);
        game.Tolerate("The saved", "saved games", "already running");
        game.Quit();
        game.StopServer();
        // Without pooling the file is let go when the block ends, before the game launches again.
        using (var database = new SqliteConnection($"Data Source={game.DataFolder}/profiles.db;Pooling=False"))
        {
            database.Open();
            using var spoil = database.CreateCommand();
            // There is no WHERE clause, so each player's state becomes text that is not JSON.
            spoil.CommandText = "UPDATE players SET state = '{not json'";
            spoil.ExecuteNonQuery();
        }

        game.Launch();
        studio.Shot("startup_saves_unreadable", after: 2);

        game.Quit();
        File.Delete(Path.Combine(game.DataFolder, "settings.json"));
        File.Delete(Path.Combine(game.DataFolder, "settings.json.bak"));
        game.Launch();
        studio.Shot("startup_saves_account_lost", after: 2);

        game.Quit();
        game.StopServer();
        // Holds the same data folder until the method returns, so the game is launched and quit
        // while this server runs.
        using var other = LocalGameServer.Start(new ServerOptions { DataFolder = game.DataFolder });
        game.Launch();
        studio.Shot("startup_saves_in_use", after: 2);
        game.Quit();
    }
}
