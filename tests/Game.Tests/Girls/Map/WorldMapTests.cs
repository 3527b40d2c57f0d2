namespace Velmire.Game.Tests.Girls;

public sealed class WorldMapTests
{
    [Fact]
    public void The_map_shown_follows_the_switch_and_the_controller_and_is_remembered()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();

        game.Tap("world_quillan");
        Assert.Equal(MapType.Quillan, Assert.Single(game.All<UIMapScroller>()).MapType);
        Assert.Equal([4, 7], game.All<GirlMapElement>().Select(icon => icon.Girl!.Id).Order());

        game.Restart();
        Assert.Equal(MapType.Quillan, Assert.Single(game.All<UIMapScroller>()).MapType);

        Entry.UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, GameType.Qx);
        var changer = game.Window<UIMainMenuWindow>().MapChanger;
        Assert.Equal(MapType.Qx, Assert.Single(game.All<UIMapScroller>()).MapType);
        Assert.Equal(Color.White, changer[MapType.Qx].Image!.Color);
        Assert.NotEqual(Color.White, changer[MapType.Quillan].Image!.Color);
        Assert.Equal([18, 27], game.ShowZone(1).Girls.Select(icon => icon.Girl!.Id));
    }

    [Fact]
    public void Girls_whose_conditions_come_true_together_share_one_introduction_which_is_never_repeated()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();
        game.Tolerate("unlock_girl");
        game.Network.Break("unlock_girl", Fault.Refusal);

        game.ChangeProfile(player => (player.Girl(27).DateLevel, player.Girl(12).DateLevel) = (5, 3));
        game.Popup<UINewGirlPopup>();
        Assert.Contains("Hana, Leilani", game.Texts);
        game.ConfirmPopup();

        game.Network.Mend();
        Entry.Content.Update();
        game.Settle();
        Assert.True(game.Saved.Girls[12].IsUnlocked && game.Saved.Girls[4].IsUnlocked);
        Assert.Empty(game.OpenPopups);
    }

    [Fact]
    public void A_locked_girl_explains_herself_and_opens_nothing()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();

        game.TapGirl(12);

        game.Until(() => game.Shows("girl_12_condition"));
        Assert.Empty(game.OpenPopups);
    }

    [Fact]
    public void A_refresh_between_press_and_release_does_not_swallow_the_tap_on_a_girl()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();
        var icon = game.ShowZone(1).Girls[1];
        game.Step();
        var point = game.PointOn(icon)!.Value;

        game.Stage.Input.Press(point);
        game.Step();
        Entry.Content.Update();
        game.Step();
        game.Stage.Input.Release(point);

        Assert.Equal(27, game.Popup<UIVisitGirlPopup>().CurrentGirl!.Id);
    }
}
