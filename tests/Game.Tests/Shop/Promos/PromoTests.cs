/*
 * Follows promotions from their menu icon through the popup to the shop or the purchase. Which
 * promotions run depends on the number of dates and the days since installation, so the local
 * Start sets both before the rig runs and then clears the greeting popups. Some tests afterwards
 * alter the loaded promotion or pack directly, to reach odd data and crowded menus that the
 * calendar alone would not give.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class PromoTests
{
    [Fact]
    public void A_promotion_starts_and_ends_with_the_servers_clock()
    {
        using var game = Start(dates: 4, day: 0);
        Assert.Empty(game.All<UIPromoElement>());

        game.ComeBackAfter(TimeSpan.FromDays(2.5));
        game.DismissPopups();
        // After 2.5 days just under 12 hours are left and the bar stands at half, so this
        // promotion fills the third day.
        Assert.Equal("11h 59m", game.Find<UIPromoElement>().Text!.Text);
        game.Tap("promo_1");
        Assert.Equal(0.5f, game.Popup<UIPromoPopup>().Find<UIProgressBar>()!.Progress, 0.01f);
        game.Tap("promo_buy");
        game.Find<UIShopElement>(element => element.Pack.PromoType == ShopPackPromoType.Discount);
        Assert.Equal("click", (string?)Assert.Single(game.Events(AnalyticEventType.use_promo))["opened_by"]);

        // The countdown runs out while the player is watching.
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Until(() => !Entry.Content.Promo[0].IsActive, seconds: 3);
        game.Tap("page_map");
        game.Pass(3);
        // One update is requested when the countdown ends, and the three seconds of waiting must
        // not add more. The next promotion then takes the place of the old one.
        Assert.Single(game.Actions("update_promo"));
        Assert.Equal(["promo_6"], game.All<UIPromoElement>().Select(icon => icon.Name));
    }

    [Fact]
    public void A_girl_pack_is_bought_from_its_group_and_then_leaves()
    {
        using var game = Start(dates: 30, day: 7);
        // Girl packs sit inside a group, so no promotion icon of their own shows until the group
        // is tapped.
        Assert.Empty(game.All<UIPromoElement>());
        game.Tap("girl_promos");
        game.Tap("promo_5");
        game.Tap("promo_buy");
        game.ConfirmPopup();

        Assert.True(game.Saved.Girls[30].IsUnlocked);
        Assert.Equal(30, (int)game.Events(AnalyticEventType.use_promo).Single()["girl_id"]!);
        // With its pack bought, the group has nothing left to offer and disappears.
        Assert.Empty(game.All<GirlPromoGroup>());
    }

    [Fact]
    public void The_crystal_bargain_leads_to_its_pack()
    {
        using var game = Start(dates: 4, day: 4);
        game.Tap("promo_2");
        game.Tap("promo_buy");
        game.BuyPack(71);
        Assert.Contains(game.Texts, text => text == Entry.Locale.Get("shop_purchase_done"));
    }

    [Fact]
    public void Odd_data_shows_what_it_can_and_sells_nothing_that_is_missing()
    {
        using var game = Start(dates: 6, day: 0);
        // Ending at its start gives the promotion a length of zero, and a discount of 1 leaves no
        // full price to work out. The popup must still open, with one price instead of two.
        var (promo, pack) = (Entry.Content.Promo.Single(info => info.IsActive), Entry.Content.FindShopPack(72)!);
        (pack.Discount, promo.EndTime) = (1, promo.StartTime);
        game.Tap("promo_4");
        Assert.Contains("-100%", game.Texts);
        Assert.Single(game.Texts, text => text.EndsWith(Entry.Shop.GetProduct(pack.ProductId)!.CurrencyCode));
        game.ClosePopup();

        // The message has to be tolerated before the tap that logs it. The popup then closes
        // without a sale, although the use is still recorded.
        game.Tolerate("ShopPacks does not have id 999");
        promo.Positions[0].OriginShopPack = 999;
        game.Tap("promo_4");
        game.Tap("promo_buy");
        game.Settle();
        Assert.Null(game.TopPopup);
        Assert.Contains(game.Lines, line => line.Contains("ShopPacks does not have id 999"));
        Assert.Single(game.Events(AnalyticEventType.use_promo));
    }

    [Fact]
    public void An_offer_to_remove_ads_has_a_price_on_its_button_and_no_countdown()
    {
        using var game = Start(dates: 6, day: 0);
        var pack = Entry.Content.FindShopPack(72)!;
        pack.Items = [new ItemStaticData { Type = ItemType.InterstitialAdsDisabler }];
        // The icon was built from the old items, so the menu is refreshed to pick up the new ones.
        Entry.UI.Refresh();
        Assert.Equal("", game.Find<UIPromoElement>().Text!.Text);
        game.Tap("promo_4");
        Assert.True(game.Shows("shop_no_ads"));
        var price = ShopPrices.Current(pack, Entry.Shop.GetProduct(pack.ProductId));
        Assert.Equal(price, game.Find<SimpleButton>(button => button.Name == "promo_buy").Text!.Text);
    }

    [Fact]
    public void Every_icon_can_be_reached_when_all_are_on()
    {
        using var game = Start(dates: 30, day: 0);
        // Each promotion is switched on with an hour left, whatever its own dates say.
        Entry.Content.Promo.ForEach(promo => (promo.IsActive, promo.TimeToEnd) = (true, 3600));
        Entry.UI.Refresh();
        game.Find<UICrosspromoIcon>();
        game.Step();

        var icons = game.Window<UIMainMenuWindow>().Promos.FindAll<OfferIcon>().ToList();
        Assert.Equal(11, icons.Count);
        // Two opposite corners of each icon, one unit inside its edge, must hit that same icon. An
        // overlap or a cover at either corner would return something else.
        Assert.All(game.All<OfferIcon>(), icon => Assert.All(
            [icon.WorldRect.Min + Vector2.One, icon.WorldRect.Max - Vector2.One],
            corner => Assert.Same(icon, game.Stage.HitTest(corner))));
    }

    private static GameRig Start(int dates, int day)
    {
        var game = GameRig.Start(Players.TutorialDone, player =>
        {
            player.State.Counters.Dates = dates;
            // Moving the installation back makes the player that many days old at the start.
            player.State.InstallDate -= TimeSpan.FromDays(day);
        });
        game.DismissPopups();
        return game;
    }
}
