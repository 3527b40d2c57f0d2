/*
 * Checks the splash screen by holding two requests, the version check for the moving dots and then
 * a package for a progress that stands still.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Core;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_screen_shows_moving_dots_and_then_the_share_of_packages_that_is_in()
    {
        using var game = new GameRig();
        game.Network.Hold(ServerPaths.Version);
        game.Network.Hold("main");
        game.Network.Rewrite("main_config.json", config =>
            config["BundlesDownloadingOrder"]!["BundlesForDownloadMain"]![0]!["Bundles"] =
                new JsonArray("worlds", "music", "main"));
        game.Launch();
        game.Step();
        foreach (var dots in (string[])[".", "..", "...", "", "."])
            game.Until(() => game.Texts.Contains(Entry.Locale.Get("loading_profile") + dots), seconds: 1);

        game.Network.Release(ServerPaths.Version);
        // With main held back, 75% means three packages of four: the list above and the intro
        // girl's base.
        game.Pass(3);
        Assert.Contains("Loading 75%", game.Texts);
        Assert.Equal(0.75f, game.Find<UIProgressBar>().Progress);
    }
}
