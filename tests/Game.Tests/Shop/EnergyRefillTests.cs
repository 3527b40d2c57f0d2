/*
 * Follows the energy refill popup along its ways to pay: crystals, a detour through the shop, and
 * a video. The player starts with 3 energy and no crystals, and AssertBalance closes most paths by
 * comparing the saved state with the running profile.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class EnergyRefillTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone, Players.Broke, player => player.State.Energy.Points = 3);

    public EnergyRefillTests() => game.DismissPopups();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Crystals_fill_the_energy()
    {
        // Of the 25 crystals 5 are left, so a refill costs 20, and it fills the energy to 20
        // whatever was there before.
        game.ChangeProfile(player => player.AddCrystals(25));
        game.Tap("add_energy");
        game.Tap("pay");
        AssertBalance(energy: 20, crystals: 5);
    }

    [Fact]
    public void A_shortfall_leads_to_the_shop_and_back_to_the_refill()
    {
        game.Tap("add_energy");
        game.Tap("pay");
        game.Popup<UICrystallShopPopup>();
        game.ClosePopup();
        AssertBalance(energy: 3, crystals: 0);

        // Coins are no help, so the shop comes back.
        game.Tap("add_energy");
        game.Tap("pay");
        game.Tap("Cash");
        game.BuyPack(11);
        Assert.Equal(MenuTab.Crystals, game.Find<UIShopView>().CurrentTab);
        // Pack 1 brings 40 crystals. The refill then goes through without another tap on pay,
        // which leaves 20.
        game.BuyPack(1);
        Assert.Null(game.TopPopup);
        AssertBalance(energy: 20, crystals: 20);
    }

    [Fact]
    public void A_video_brings_one_point_until_the_days_videos_are_used_up()
    {
        game.ChangeProfile(player => player.State.VideoRefillsLeft = 1);
        game.Tap("add_energy");
        game.Tap("video");
        game.WatchVideo();
        Assert.Null(game.TopPopup);
        AssertBalance(energy: 4, crystals: 0);

        game.Tap("add_energy");
        game.Tap("video");
        // The second request is turned down before a video starts, so the single show_ads event is
        // still the first one's.
        game.Until(() => game.Shows("ads_energy_extra_limit"));
        Assert.Single(game.Events(AnalyticEventType.show_ads));
    }

    [Fact]
    public void A_girls_prompt_plays_her_video_alone()
    {
        var prompt = new BuyPopupInfo { Cost = 100, Video = AdsRewardType.girlEnergy };
        var popup = (UIBuyEnergyPopup)Entry.Popups.ShowPopup(UIpopupType.BuyEnergyPopup, prompt)!;
        game.Tap("video");
        game.WatchVideo();
        // A girl's prompt reports the watched video through IsAdsConfirm and leaves the player's
        // own energy at 3.
        Assert.True(popup.IsAdsConfirm);
        Assert.Equal("girlenergyvideo_a", (string?)game.Events(AnalyticEventType.show_ads).Single()["placement"]);
        AssertBalance(energy: 3, crystals: 0);
    }

    private void AssertBalance(int energy, int crystals)
    {
        // Both sides are checked because a change could reach the profile without being saved, or
        // the other way round.
        var saved = game.Saved;
        Assert.Equal((energy, crystals), (saved.Energy.Points, saved.Crystals));
        Assert.Equal((energy, crystals), (Entry.Content.Profile.CurrentEnergy, Entry.Content.Profile.HardCurrency));
    }
}
