/*
 * Checks the world map: which world is shown, how girls are introduced or refused, and whether
 * taps and cached pictures hold up. Each test starts its own rig and clears the popups first, as
 * they would lie over the map. Most steps go through taps by name or position, while Entry is used
 * to refresh the content or to switch the world from code.
 */
namespace Velmire.Game.Tests.Girls;

public sealed class WorldMapTests
{
    [Fact]
    public void The_map_shown_follows_the_switch_and_the_controller_and_is_remembered()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();

        game.Tap("world_quillan");
        // Single also demands that the former map is gone and not just covered.
        Assert.Equal(MapType.Quillan, Assert.Single(game.All<UIMapScroller>()).MapType);
        Assert.Equal([4, 7], game.All<GirlMapElement>().Select(icon => icon.Girl!.Id).Order());

        game.Restart();
        Assert.Equal(MapType.Quillan, Assert.Single(game.All<UIMapScroller>()).MapType);

        // Asking the controller for the other world must move the map and the highlighted switch
        // along with it, just as a tap does.
        Entry.UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, GameType.Qx);
        var changer = game.Window<UIMainMenuWindow>().MapChanger;
        Assert.Equal(MapType.Qx, Assert.Single(game.All<UIMapScroller>()).MapType);
        Assert.Equal(Color.White, changer[MapType.Qx].Image!.Color);
        Assert.NotEqual(Color.White, changer[MapType.Quillan].Image!.Color);
        // The order counts here, unlike above: 18 stands before 27 in the zone.
        Assert.Equal([18, 27], game.ShowZone(1).Girls.Select(icon => icon.Girl!.Id));
    }

    [Fact]
    public void Girls_whose_conditions_come_true_together_share_one_introduction_which_is_never_repeated()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();
        game.Tolerate("unlock_girl");
        // No count is given, so the refusals go on until Mend. Tolerate names the failure that the
        // test provokes on purpose.
        game.Network.Break("unlock_girl", Fault.Refusal);

        // Both levels change in one step, so that the conditions of two girls come true in the
        // same refresh.
        game.ChangeProfile(player => (player.Girl(27).DateLevel, player.Girl(12).DateLevel) = (5, 3));
        game.Popup<UINewGirlPopup>();
        Assert.Contains("Hana, Leilani", game.Texts);
        game.ConfirmPopup();

        game.Network.Mend();
        // The refresh sends the refused unlocks again. They must now be saved, without a second
        // introduction.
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
        // The point is taken before the press and used again for the release, so only the refresh
        // in between could lose the tap.
        var point = game.PointOn(icon)!.Value;

        game.Stage.Input.Press(point);
        game.Step();
        Entry.Content.Update();
        game.Step();
        game.Stage.Input.Release(point);

        Assert.Equal(27, game.Popup<UIVisitGirlPopup>().CurrentGirl!.Id);
    }

    [Fact]
    public void What_the_map_keeps_as_pictures_lies_within_them_on_every_world_and_with_the_longest_names()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();
        Entry.Locale.ChangeLocalizationLanguage(LocalizationLanguage.Russian);
        var hub = game.Window<UIMainMenuWindow>();

        // A piece that reaches out of its picture would be cut there, and a tap on that part would go past it.
        foreach (var world in new[] { MapType.Quillan, MapType.Umbrax, MapType.Qx })
        {
            game.Tap(hub.MapChanger[world]);
            game.Pass(1);
            var layers = hub.Find<UIMapWindow>()!.FindAll<Layer>().ToList();
            // Without this check, a map with no cached layers would pass the loop below with
            // nothing compared.
            Assert.Contains(layers, layer => layer.Parent is GirlMapElement);
            // Pairs a layer with all the nodes found below it, so deeply nested pieces are
            // measured too.
            foreach (var (layer, piece) in layers.SelectMany(layer => layer.FindAll<Node>().Select(piece => (layer, piece))))
            {
                var (outer, inner) = (layer.WorldRect, piece.WorldRect);
                // Touching edges are allowed. The y axis points up, so the outer bottom has to be
                // the smaller value.
                Assert.True(outer.Left <= inner.Left && inner.Right <= outer.Right && outer.Bottom <= inner.Bottom
                    && inner.Top <= outer.Top, $"{piece.Path} reaches out of its picture on {world}");
            }
        }
    }
}
