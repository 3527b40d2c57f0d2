/*
 * Checks the test rig itself: that a prepared profile reaches the game, that the game's actions
 * and events can be read back, and that Studio reports text too wide for its box. Both tests work
 * on real output, a running game or a picture on disk.
 */
using Velmire.Rig.Screens;

namespace Velmire.Game.Tests.Core;

// Every other scenario trusts these.
public sealed class RigTests
{
    [Fact]
    public void A_prepared_player_reaches_the_game_whose_actions_reach_the_save_and_whose_world_moves_with_the_date()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.State.Energy.Points = 0);
        Assert.True(Entry.Content.Profile.IsFirstScenarioComplete && Entry.Bundles.IsCharacterFullLoaded(30));
        Assert.Equal(0, Entry.Profile.MainData.EnergyCount);

        // Energy was prepared as 0, so the 20 found after a day can only have come from the
        // passing of time.
        game.ComeBackAfter(TimeSpan.FromDays(1));
        Assert.Equal(20, Entry.Profile.MainData.EnergyCount);

        Entry.Server.UpdateNickname("Sam");
        Assert.Equal("Sam", game.Saved.Account.Nickname);
        Assert.Equal("Sam", (string?)game.Actions("update_nickname")[^1]["nickname"]);
        Assert.Equal("1.0.0", (string?)game.Events(AnalyticEventType.loading_complete).Single()["client_version"]);
    }

    [Fact]
    public void A_picture_reports_the_text_that_does_not_fit()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using var studio = new Studio(folder, "ru", 108);
        // One long word in a 60 by 40 box has no space to wrap at.
        studio.Prepare().Root.Add(new Label { Text = "Достопримечательность" }.Sized(60, 40));
        studio.Shot("tight", after: 0);

        Assert.Contains("Достопримечательность", Assert.Single(studio.Overflows));
        Assert.True(File.Exists(Path.Combine(folder, "tight.png")));
        Directory.Delete(folder, recursive: true);
    }
}
