/*
 * Drives the shop through its tabs and purchases, with a player who starts without coins or
 * crystals, so that balances equal what was bought. The tests cover the one-time starter pack,
 * purchases that fail at different stages, a connection lost after the grant, packs swapped by
 * promotions and the notice about interstitials. Listed and Badge read the running game at each
 * call, so the same expression can be compared before and after a step.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    private const int StarterPack = 21;

    private readonly GameRig game = GameRig.Start(Players.TutorialDone, Players.Broke);

    public ShopTests() => game.DismissPopups();

    private IEnumerable<int> Listed => game.All<UIBaseShopElement>().Select(tile => tile.Pack.Id);

    private static int Badge => Entry.Activity.GetActivityCount(ActivityType.NewShopItems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_starter_pack_sells_once_and_takes_its_badge_and_tab_with_it()
    {
        Assert.Equal(1, Badge);
        game.Tap("page_shop");
        Assert.Equal([1, 2, 3, 4, 5, 6], Listed);
        Assert.True(game.Shows("shop_sandbox_notice"));

        game.Tap("Sales");
        game.BuyPack(StarterPack);
        Assert.Equal((1500, 100), (Entry.Content.Profile.SoftCurrency, Entry.Content.Profile.HardCurrency));
        // The bought pack leaves the open tab empty, and the badge goes with it.
        Assert.Empty(Listed);
        Assert.Equal(0, Badge);

        game.Restart();
        game.DismissPopups();
        game.Tap("add_coins");
        Assert.Equal([11, 12, 13, 14, 15, 16], Listed);
        game.Tap("Sales");
        // With nothing left to sell, the request for the sales tab ends on the crystals instead of
        // an empty page.
        Assert.Equal(MenuTab.Crystals, game.Find<UIShopView>().CurrentTab);
        Assert.Equal((0, 100), (Badge, game.Saved.Crystals));
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("declined")]
    [InlineData("refused")]
    [InlineData("unreachable")]
    public void A_purchase_that_does_not_go_through_grants_nothing_and_leaves_the_shop_open(string how)
    {
        var confirmed = false;
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, MenuTab.Sales, 1, _ => confirmed = true);
        ((SandboxStore)game.Platform.Store).Fails = how == "declined";
        // The fault strikes once, so the second attempt further down meets a working server.
        if (how is "refused" or "unreachable")
            game.Network.Break(ServerPaths.Store, how == "refused" ? Fault.Refusal : Fault.NoConnection, times: 1);

        game.Tap($"pack_{StarterPack}");
        game.Tap(how == "cancelled" ? "cancel_button" : "ok_button");
        Assert.Equal((0, 0, 1), (game.Saved.Crystals, Entry.Content.Profile.HardCurrency, Badge));
        // Cancelling is the player's own choice and shows no failure message.
        Assert.Equal(how != "cancelled", game.Shows("shop_purchase_failed"));
        Assert.False(confirmed);

        ((SandboxStore)game.Platform.Store).Fails = false;
        // The same shop is still open, and its callback runs now that a purchase succeeds.
        game.BuyPack(StarterPack);
        Assert.True(confirmed);
    }

    [Fact]
    public void A_pack_that_was_granted_arrives_even_if_the_connection_drops_right_after()
    {
        game.Tap("add_crystals");
        // The store's traffic is held, then released and delivered just before the network goes
        // down. The pack is thus granted on the server while what follows finds no connection.
        game.Network.Hold(ServerPaths.Store);
        game.Tap("pack_1");
        game.ConfirmPopup();
        game.Step(3);
        game.Network.Release(ServerPaths.Store);
        game.Network.Deliver();
        game.Network.IsOnline = false;

        game.Until(() => game.Shows("check_internet_connection"));
        game.Network.IsOnline = true;
        game.ConfirmPopup();
        game.Settle();
        // Confirming the connection message is enough to receive the 40 crystals, without buying
        // again.
        Assert.Equal(40, Entry.Content.Profile.HardCurrency);
        Assert.False(Entry.UI.IsLocked);
    }

    [Theory]
    [InlineData(2, 31, "1 USD", "2 USD")]
    [InlineData(5, 51, "80 crystals", "40 crystals")]
    public void A_promotion_swaps_the_packs_and_shows_what_they_were(int day, int firstPack, string now, string before)
    {
        game.ChangeProfile(player => player.State.Counters.Dates = 4);
        game.ComeBackAfter(TimeSpan.FromDays(day));
        game.DismissPopups();
        game.Tap("add_crystals");
        // The swapped packs are six consecutive ids, so the first one identifies the set: 31 to 36
        // on day 2, and 51 to 56 on day 5.
        Assert.Equal(Enumerable.Range(firstPack, 6), Listed);
        var texts = game.Find<UIShopElement>().FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(now, texts);
        Assert.Contains(before, texts);

        // One more day ends the promotion and the usual packs return.
        game.ComeBackAfter(TimeSpan.FromDays(1));
        Assert.Equal([1, 2, 3, 4, 5, 6], Listed);
    }

    [Fact]
    public void The_notice_counts_down_to_the_interstitials()
    {
        game.Tap("page_shop");
        Assert.Empty(game.All<UIAdsNotification>());
        var profile = Entry.Content.Profile;
        (profile.InterstitialAds, profile.AllowInterstitialAfterDatetime) = (true, profile.UtcNow.AddSeconds(4));
        // The end of the ad-free time is set four seconds ahead before the tab changes. The notice
        // then counts down and switches to its second text when the time is up.
        game.Tap("Cash");
        game.Until(() => game.Texts.Contains("00:00:01"));
        game.Until(() => game.Shows("sale_ads_notification_2"), seconds: 3);
    }
}
