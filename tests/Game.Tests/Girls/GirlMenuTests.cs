/*
 * Follows the menu of a girl through its tabs: facts, gifts, affection goals and gem skills, paid
 * for with crystals or items. VisitMira brings the game to the wanted tab, and Crystals, CountOf
 * and Mira then read the live content, also after a restart. Where a QuestLedger is used, it is
 * created after the visit and before the first purchase, so that its reports can be compared as a
 * whole list.
 */
using static Velmire.Game.Tests.Girls.GirlScreens;

namespace Velmire.Game.Tests.Girls;

public sealed class GirlMenuTests
{
    [Fact]
    public void The_overview_keeps_closed_facts_back_and_the_next_girl_gets_a_menu_of_her_own()
    {
        using var game = VisitMira(0, player => player.Girl(27).Facts.Add(1), "girl_menu");
        Assert.True(game.Shows("girl_27_fact_food") && game.Shows("unknown"));
        Assert.False(game.Shows("girl_27_fact_hobby"));

        game.Tap("add_coins");
        game.Popup<UICrystallShopPopup>();
        game.ClosePopup();
        // Leaving on the Gifts tab matters: the next girl's menu must open on Overview and not
        // take over the tab last used.
        game.Tap("Gifts");
        game.GoOnTo(18);
        game.Tap("girl_menu");
        Assert.True(game.Shows("girl_18_description"));
        Assert.Equal(MenuTab.Overview, game.Window<UIGirlMenuWindow>().Tabs.Current);
    }

    [Fact]
    public void Every_gift_wins_an_outfit_and_all_of_it_survives_a_restart()
    {
        using var game = VisitMira(100, null, "girl_menu", "Gifts");
        var ledger = new QuestLedger();
        game.Tap("gift_271");
        game.Tap("gift_271");
        // Two quick taps on one gift make one purchase, for 10 crystals.
        Assert.Equal(["BuyGirlGift 1", "SpendHardCurrency 10"], ledger.Reports);

        game.Tap("gift_272");
        game.Tap("gift_273");
        game.Tap("Affection");
        game.Tap("affection_272");
        game.Tap("view_photo_button");
        game.Popup<UIPhotoPopup>();
        game.DismissPopups();
        Assert.DoesNotContain(game.All<SimpleButton>(), button => button.Name == "affection_272");
        // 100 crystals came in and 35 remain, the first gift being 10 of the difference. Item 1272
        // is the outfit won by the goal.
        Assert.Equal((35, 1), (Crystals, CountOf(1272)));

        game.Restart();
        // The same pair again shows that the purchases were saved and that the outfit was not
        // granted a second time.
        Assert.Equal((35, 1), (Crystals, CountOf(1272)));
        Assert.All(Mira.Gifts, gift => Assert.True(gift.Owned));
        Assert.Equal(AffectionCompleteState.RewardTaken, Mira.Affections.Find(goal => goal.Id == 272)!.CompleteState);
    }

    [Theory]
    [InlineData("Gifts", "gift_271", 8, "unlock_girl_gift", 32)]
    [InlineData("Personality", "girl_skill_red_buy", 1, "upgrade_girl_skill", 39)]
    public void A_purchase_waits_for_the_shop_when_crystals_are_short(
        string tab, string button, int missing, string action, int left)
    {
        // With 2 crystals, a gift for 10 lacks 8 and a skill for 3 lacks 1.
        using var game = VisitMira(2, null, "girl_menu", tab, button);
        Assert.Contains(string.Format(Entry.Locale.Get("not_enough_crystalls_description"), missing), game.Texts);
        Assert.Empty(game.Actions(action));

        game.BuyPack(1);
        // The purchase goes through without another tap on its button. The pack brings 40
        // crystals: 2 + 40 - 10 = 32, and 2 + 40 - 3 = 39.
        Assert.Single(game.Actions(action));
        Assert.Equal((left, left), (Crystals, game.Saved.Crystals));
    }

    [Fact]
    public void A_gem_skill_takes_items_then_crystals_and_survives_a_restart()
    {
        using var game = VisitMira(20, player => player.AddItem(22, 2), "girl_menu", "Personality");
        var ledger = new QuestLedger();
        game.Tap("girl_skill_red_upgrade");
        Assert.Equal(["SpendItems 1 of 22", "UpgradeGirlSkill 1 of 27"], ledger.Reports);
        Assert.Equal((20, 1), (Crystals, CountOf(22)));

        game.Tap("girl_skill_red_buy");
        // The second level took the last item and 3 crystals. The figures fit levels of 1, 2 and 3
        // items, with 3 crystals for each missing item, so the third costs 9 and leaves 8.
        Assert.Equal((17, 0), (Crystals, CountOf(22)));
        // Blue asks for the same item, so its offer has changed too.
        Assert.Contains(game.All<SimpleButton>(), button => button.Name == "girl_skill_blue_buy");
        Assert.DoesNotContain("FullUpgradeGirlSkill 1", ledger.Reports);

        game.Tap("girl_skill_red_buy");
        Assert.Contains("FullUpgradeGirlSkill 1", ledger.Reports);
        game.Tap("girl_skill_red_info");
        Assert.Contains("Red gems score +75% on her dates.\nFully mastered.", game.Texts);

        game.Settle();
        game.Restart();
        Assert.Equal((8, 0, 3), (Crystals, CountOf(22), Mira.GemUpgrades[0].CurrentUpgradeLevel));
    }

    /// <summary>
    /// Both rows end at 2 for different reasons. With 3 crystals the price of 3 is met and only 1
    /// is charged; with 2 it is not met, although half of it would be affordable, and nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 2)]
    public void Half_spending_halves_the_charge_but_not_the_price_to_be_met(int crystals, int left)
    {
        using var game = VisitMira(crystals, null, "girl_menu", "Personality");
        // Sets the flag on all offers, so that no other promotion can change the price.
        Entry.Content.Promo.ForEach(offer => offer.IsActive = offer.Type == PromoType.HardHalfSpending);
        game.Tap("girl_skill_red_buy");
        Assert.Equal(left, Crystals);
    }
}
