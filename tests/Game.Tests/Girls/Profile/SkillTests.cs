/*
 * Buys skill levels on the profile page and checks the price, the currency charged, the quest
 * reports and the save. Each test gets its game from OpenSkills, which prepares the player before
 * the start and leaves the page open. Tests that need a known price then call PriceFirstLevel,
 * which has to come before the tap on the upgrade button.
 */
using Velmire.LocalServer;

namespace Velmire.Game.Tests.Girls;

public sealed class SkillTests
{
    [Fact]
    public void Levels_are_bought_one_after_another_and_survive_a_restart()
    {
        // The save's skill 1 is the loaded UserSkills[0]. Levels nine and ten cost 1600 and 2000,
        // so 3780 coins leave 180.
        using var game = OpenSkills(player => (player.State.Coins, player.State.Skills[1]) = (3780, 8));
        var row = game.Find<UIUserSkillElement>(skill => skill.Name == "skill_red");
        Assert.Equal(0.8f, row.Find<UIProgressBar>()!.Progress);

        game.Tap("skill_red_upgrade");
        Assert.Contains("9/10", game.Texts);
        game.Tap("skill_red_upgrade");
        Assert.Contains("Max", game.Texts);
        // The same row must live on through both purchases, as the test keeps its reference, and
        // only its button goes away.
        Assert.False(row.IsDestroyed || row.UpgradeButton.Active);
        Assert.Equal(3780 - 1600 - 2000, Entry.Content.Profile.SoftCurrency);
        game.Tap("skill_red_info");
        Assert.Contains("Red gems score +100%.\nFully mastered.", game.Texts);

        // Lets the purchases reach the save before the restart reads it back.
        game.Settle();
        game.Restart();
        Assert.Equal((180, 10), (Entry.Content.Profile.SoftCurrency, Entry.Content.UserSkills[0].CurrentUpgrade));
    }

    /// <summary>
    /// Half price is cut to a whole number, 101 / 2 = 50, so 200 coins become 150. The offer halves
    /// coins only: a level priced in crystals still costs 101 and leaves 99.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, null, 99, 200, "SpendSoftCurrency 101")]
    [InlineData(CurrencyType.Soft, PromoType.SoftHalfSpending, 150, 200, "SpendSoftCurrency 50")]
    [InlineData(CurrencyType.Hard, PromoType.SoftHalfSpending, 200, 99, "SpendHardCurrency 101")]
    public void A_level_is_charged_and_reported_in_its_own_currency(
        CurrencyType currency, PromoType? promo, int coins, int crystals, string report)
    {
        using var game = OpenSkills(player => (player.State.Coins, player.State.Crystals) = (200, 200));
        var ledger = new QuestLedger();
        Entry.Content.Promo.ForEach(offer => offer.IsActive = offer.Type == promo);
        PriceFirstLevel(currency, 101);
        // The full price is on the screen in every row, even while the half price offer is active.
        Assert.Contains("101", game.Texts);

        game.Tap("skill_red_upgrade");
        Assert.Equal((coins, crystals), (Entry.Content.Profile.SoftCurrency, Entry.Content.Profile.HardCurrency));
        Assert.Equal(["UpgradeUserSkill 1 of 1", report], ledger.Reports);
    }

    [Theory]
    [InlineData(CurrencyType.Soft, 40, 500, "not_enough_cash_description")]
    [InlineData(CurrencyType.Hard, 500, 40, "not_enough_crystalls_description")]
    public void A_player_short_of_the_levels_currency_is_told_how_much_is_missing(
        CurrencyType currency, int coins, int crystals, string key)
    {
        using var game = OpenSkills(player => (player.State.Coins, player.State.Crystals) = (coins, crystals));
        PriceFirstLevel(currency, 100);

        game.Tap("skill_red_upgrade");
        game.Settle();
        // With 40 in hand and a price of 100, the message must name the missing 60, not the price.
        Assert.Contains(string.Format(Entry.Locale.Get(key), 60), game.Texts);
        Assert.Empty(game.Actions("upgrade_user_skill"));
        Assert.Equal((coins, crystals), (Entry.Content.Profile.SoftCurrency, Entry.Content.Profile.HardCurrency));
    }

    [Fact]
    public void Buying_coins_in_the_shop_goes_on_to_buy_the_level()
    {
        using var game = OpenSkills(Players.Broke);
        game.Tap("skill_red_upgrade");
        game.BuyPack(11);
        // No second tap on the upgrade button: the purchase goes on by itself once the coins
        // arrive.
        game.Until(() => game.Texts.Contains("1/10"));
        Assert.Equal((750, 750), (game.Saved.Coins, Entry.Content.Profile.SoftCurrency));
    }

    private static GameRig OpenSkills(Action<Player> prepare)
    {
        var game = GameRig.Start(Players.TutorialDone, prepare);
        game.DismissPopups();
        game.Tap("page_profile");
        game.Settle();
        return game;
    }

    private static void PriceFirstLevel(CurrencyType currency, int cost)
    {
        var level = Entry.Content.UserSkills[0].Upgrades[0];
        (level.CurrencyType, level.UpgradeCost) = (currency, cost);
        // Redraws the row, which would otherwise still show the old price.
        Entry.UI.Refresh();
    }
}
