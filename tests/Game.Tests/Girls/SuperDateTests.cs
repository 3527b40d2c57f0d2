/*
 * Follows Mira's second super date from the list of levels through payment and the match to the
 * photo, and checks both the requests sent and the save. OpenLevels sets up a girl with one super
 * date behind her and opens the list, while Sent turns the recorded requests into pairs of item
 * and is_force. An item the player owns is sent with is_force false, and a missing one is paid for
 * in crystals and sent with true.
 */
using static Velmire.Game.Tests.Girls.GirlScreens;

namespace Velmire.Game.Tests.Girls;

public sealed class SuperDateTests
{
    private static IEnumerable<(int, bool)> Sent(GameRig game) =>
        game.Actions("open_girl_super_game").Select(sent => ((int)sent["item_id"]!, (bool)sent["is_force"]!));

    /// <summary>Mira's second super date asks for two each of items 21 and 22.</summary>
    private static GameRig OpenLevels(int crystals, int ownedOfFirst) => VisitMira(crystals, player =>
    {
        (player.Girl(27).DateLevel, player.Girl(27).SuperDateLevel) = (5, 1);
        // These entries do not count towards the second date: a player who owns neither item is
        // still asked for all four, at 12 crystals.
        player.Girl(27).SuperDateItems.UnionWith([new(1, 21), new(1, 22)]);
        player.AddItem(21, ownedOfFirst);
    }, "super_date");

    [Fact]
    public void Only_the_next_level_opens_and_it_is_paid_for_once()
    {
        using var game = OpenLevels(crystals: 10, ownedOfFirst: 3);
        Assert.Equal(
            [("super_date_1", false), ("super_date_2", true)],
            game.All<UISuperGameLevel>().SelectMany(level => level.FindAll<SimpleButton>())
                .Select(it => (it.Name, it.interactable)));

        game.Tap("super_date_2");
        Assert.Contains("UNLOCK 6", game.Texts);
        // Holding the answer back keeps the purchase pending, so that the back key is pressed
        // while the popup must neither close nor unlock.
        game.Network.Hold("open_girl_super_game");
        game.Tap("unlock_super_date");
        game.Back();
        Assert.True(Entry.UI.IsLocked && game.TopPopup is UISuperGamePopup);

        game.Network.Release("open_girl_super_game");
        game.Popup<UIStartMatchPopup>();
        game.ClosePopup();
        game.Tap("super_date");
        // The level is paid for now, so this tap leads straight to the start popup and adds
        // nothing to the two requests.
        game.Tap("super_date_2");
        game.Popup<UIStartMatchPopup>();
        Assert.Equal([(21, false), (22, true)], Sent(game));

        game.Restart();
        // Read back from the save: 10 - 6 = 4 crystals, and 3 - 2 = 1 of item 21.
        Assert.Equal((4, 1, true), (Crystals, CountOf(21), Mira.SuperDateData[1].IsOpen));
    }

    [Fact]
    public void A_super_date_leads_from_her_screen_to_its_photo_and_a_star()
    {
        using var game = OpenLevels(crystals: 20, ownedOfFirst: 2);
        var photoId = Mira.SuperDateData[1].PhotoId;
        game.Tap("super_date_2");
        game.Tap("unlock_super_date");
        game.Tap("start_match_button");
        game.Window<UIMatch3Window>();
        Assert.Equal((MatchGameMode.SuperGame, 16), (Entry.Profile.Match3Data.GameMode, game.Saved.Energy.Points));

        Assert.True(new DatePlayer(game).PlayToEnd());
        game.Tap("result_continue");
        Assert.Equal(photoId, game.Popup<UIPhotoPopup>().Current!.Id);
        Assert.Equal((2, 2), (Mira.CurrentSuperDate, game.Saved.Girls[27].SuperDateLevel));
        Assert.Contains(photoId, game.Saved.Photos);
    }

    [Fact]
    public void After_a_failure_only_what_is_still_owed_is_priced_and_sent()
    {
        using var game = OpenLevels(crystals: 20, ownedOfFirst: 0);
        game.Tap("super_date_2");
        Assert.Contains("UNLOCK 12", game.Texts);
        // Only the first request, for item 21, is refused. The one for item 22 still goes through,
        // so the price falls from 12 to 6 and the retry sends item 21 alone.
        game.Network.Break("open_girl_super_game", Fault.Refusal, times: 1);
        game.Tap("unlock_super_date");
        game.Settle();
        Assert.False(Entry.UI.IsLocked);
        Assert.Contains("UNLOCK 6", game.Texts);

        game.Tap("unlock_super_date");
        game.Popup<UIStartMatchPopup>();
        Assert.Equal([(21, true), (22, true), (21, true)], Sent(game));
        Assert.Equal((8, 8), (Crystals, game.Saved.Crystals));
    }

    [Fact]
    public void The_shop_opens_over_the_popup_and_the_date_goes_on_after_it()
    {
        // One crystal short of the 12 needed, so the shop must open before any request is sent.
        using var game = OpenLevels(crystals: 11, ownedOfFirst: 0);
        game.Tap("super_date_2");
        game.Tap("unlock_super_date");
        game.Popup<UICrystallShopPopup>();
        Assert.Empty(Sent(game));

        game.BuyPack(1);
        game.Popup<UIStartMatchPopup>();
        // The date is paid for without another tap on the unlock button.
        Assert.Equal(11 + 40 - 12, Crystals);
    }

    /// <summary>
    /// Lack of energy outranks tiredness: at 3 energy a tired girl shows only "no_energy", and at 4
    /// she shows "resting". The badge is expected twice, once for each date button.
    /// </summary>
    [Theory]
    [InlineData(3, true, "no_energy")]
    [InlineData(4, true, "resting")]
    [InlineData(4, false, null)]
    public void Both_date_buttons_tell_what_stands_in_the_way(int energy, bool isTired, string? badge)
    {
        using var game = VisitMira(0, player => player.Girl(27).DateLevel = 5);
        Mira.State = isTired ? GirlState.Tired : Mira.State;
        Entry.Content.RefillEnergy(energy);
        var shown = game.All<Image>().Select(image => image.Name).Where(name => name is "no_energy" or "resting");
        Assert.Equal(badge == null ? [] : [badge, badge], shown);
    }
}
