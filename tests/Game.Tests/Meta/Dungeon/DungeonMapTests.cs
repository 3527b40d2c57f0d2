/*
 * Plays the dungeon's map in a rigged game: going in and out, tapping halls and levels, and paying
 * the lock of the next level. InDungeon hands most tests a rig that has already entered the map
 * with some levels won; the first test starts outside, because the entry itself is its subject. A
 * lock is paid part by part, and PartsSent turns the recorded requests into pairs that can be
 * compared as one sequence.
 */
using static Velmire.Game.Tests.Meta.DungeonScenario;

namespace Velmire.Game.Tests.Meta;

public sealed class DungeonMapTests
{
    private const string PayPart = "unlock_dungeon_level_part";

    [Fact]
    public void The_intro_starts_the_event_and_after_it_the_button_leads_in_and_out()
    {
        using var game = GameRig.Start(Players.TutorialDone, Dungeon.Ready);
        var world = game.ShownMap();
        game.Tolerate("start_dungeon_event");
        // The refusal is used up by the first try, so the second one gets through. That makes two
        // start requests in all, and going back into a running event must not add a third.
        game.Network.Break("start_dungeon_event", Fault.Refusal, times: 1);
        game.EnterDungeon();
        Assert.Equal((world, SpecialEventStatus.Ready, false), (game.ShownMap(), Dungeon.Info.Status, Entry.UI.IsLocked));

        game.EnterDungeon();
        Assert.Equal((MapType.UmbraxEventMap, SpecialEventStatus.InProgress), (game.ShownMap(), Dungeon.Info.Status));

        game.Tap("dungeon");
        Assert.Equal(MapType.Qx, game.ShownMap());
        game.EnterDungeon();
        Assert.Equal(MapType.UmbraxEventMap, game.ShownMap());
        Assert.Equal(2, game.Actions("start_dungeon_event").Count);
    }

    [Fact]
    public void Halls_and_levels_that_cannot_be_played_say_why()
    {
        using var game = InDungeon(won: 1);

        game.Tap(DungeonEventZoneType.Laziness.TitleKey());
        Assert.True(game.Shows("dungeon_event_first_unlock_prev_loc"));
        Assert.Null(game.TopPopup);

        game.Tap(DungeonEventZoneType.Envy.TitleKey());
        game.Tap("level_1");
        game.Until(() => game.Shows("de_already_completed"));
        game.Tap("level_3");
        game.Tap("level_3_reward");
        Assert.True(game.Shows("dungeon_event_bronze_chest_description"));
        Assert.Null(Entry.Profile.Match3Data.CurrentDungeonLevel);
    }

    [Fact]
    public void A_lock_takes_the_owned_items_and_crystals_for_the_rest_once_however_often_it_is_tapped()
    {
        using var game = InDungeon(won: 2, player => player.AddItem(VaultKey, 4));
        var crystals = game.Saved.Crystals;
        game.ChooseNextLevel();

        // Holding the answer keeps the first payment under way while the second tap lands. Part 31
        // then takes one of the four keys and part 32 costs 3 crystals, each once.
        game.Network.Hold(PayPart);
        game.Tap("pay");
        game.Tap("pay");
        game.Network.Release(PayPart);

        Assert.Equal(crystals - 3, game.Saved.Crystals);
        Assert.Equal([(31, false), (32, true)], PartsSent(game));
        Assert.Equal(3, Entry.Content.FindItem(VaultKey)!.Count);
        Assert.True(game.Shows("start_match"));
    }

    [Fact]
    public void Two_parts_that_want_the_same_item_share_what_is_owned_and_go_with_their_own_ids()
    {
        using var game = InDungeon(won: 2, player => player.AddItem(VaultKey, 1));
        // Both parts now want the one key that is owned. Part 31 uses it up, so part 32 has to be
        // paid in full, for 3 crystals; counting the key for both would show a lower price.
        Dungeon.NextLevel.UnlockConditions[32].Parameter = VaultKey;
        game.ChooseNextLevel();
        Assert.Equal("3", game.TopPopup!.Find<Amount>()!.Value.Text);

        game.Tap("pay");
        game.Settle();

        Assert.Equal([(31, false), (32, true)], PartsSent(game));
    }

    [Fact]
    public void A_player_without_crystals_pays_the_lock_after_a_visit_to_the_shop()
    {
        using var game = InDungeon(won: 1, Players.Broke);
        game.ChooseNextLevel();

        game.Tap("pay");
        game.Popup<UICrystallShopPopup>();
        game.ClosePopup();
        Assert.Empty(game.Actions(PayPart));

        game.Tap("pay");
        game.BuyPack(1);
        // The purchase carries the payment on to the unlocked level, with no further tap on the
        // pay button.
        game.Until(() => Dungeon.NextLevel.State == DungeonLevelState.Unlocked);
        Assert.Equal([(21, true)], PartsSent(game));
    }

    /// <summary>
    /// Comparing the whole sequence also catches a part that was sent twice or in the wrong order.
    /// </summary>
    private static IEnumerable<(int, bool)> PartsSent(GameRig game) =>
        game.Actions(PayPart).Select(sent => ((int)sent["part_id"]!, (bool)sent["is_force"]!));
}
