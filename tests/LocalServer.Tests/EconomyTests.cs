/*
 * Plays purchases, upgrades, energy refills, zone revenue, videos, gacha rolls and store
 * transactions against the server and compares the balances that result. Tests prepare the player
 * with Given or Reach, act through Do or the client, and then read Purse and Db. Pass moves the
 * clock, also backwards, so timers are checked without waiting. Refused expects an error that
 * contains its first argument. The expected sums start from a new player's 1000 coins and 100
 * crystals.
 */
namespace Velmire.LocalServer.Tests;

public sealed class EconomyTests : ServerTest
{
    private const int CoinPowerUp = 11, CrystalPowerUp = 12, VideoPowerUp = 16;

    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(PromoType.SoftHalfSpending, 2, 1)]
    [InlineData(PromoType.HardHalfSpending, 1, 2)]
    public void Half_spending_halves_what_the_client_halves_and_nothing_else(PromoType? promo, int coinShare, int crystalShare)
    {
        // A null promo is the control case: both shares are 1, so full prices are expected.
        if (promo != null)
            Reach(Data.Schedules.Promos[Db.Promo.Single(offer => offer.Type == promo).Id]);

        // Both objects are fetched before the actions and read again after them, so the upgrades
        // must show up in these same instances.
        var (skill, track) = (Db.UserSkills[0], Girl(Mira).GemUpgrades[0]);
        var gallery = Data.Group.gallery_slot_prices!.Values.First(offer => offer.type == CurrencyType.Soft);
        // A forced upgrade pays crystals for the items the player lacks. The new player has none
        // of them, so the whole count is charged: 4 items at 5 crystals each would cost 20, or 10
        // at half price.
        var missingItems = track.Upgrades[0].ItemCounts * Data.Group.girl_skill_item_cost;
        (string Action, object? Data, int Coins, int Crystals)[] prices =
        [
            ("purchase_item", new { item_id = CoinPowerUp, count = 1 }, Data.Item(CoinPowerUp).cost / coinShare, 0),
            ("purchase_item", new { item_id = CrystalPowerUp, count = 1 }, 0, Data.Item(CrystalPowerUp).cost / crystalShare),
            ("purchase_item", new { item_id = VideoPowerUp, count = 1 }, 0, 0),
            ("use_item", new { item_id = CoinPowerUp, count = 1 }, 0, 0),
            ("upgrade_user_skill", new { skill_id = skill.Id }, skill.Upgrades[0].UpgradeCost / coinShare, 0),
            ("upgrade_girl_skill", new { girl_id = Mira, gem_id = 1, is_force = true }, 0, missingItems / crystalShare),
            ("update_gallery_size", new { gallery.size }, gallery.cost, 0),
            ("refill_energy", null, 0, 20),
            ("take_facebook_reward", null, 0, -3),
        ];
        // The rows run in order on one player: the coin power-up must be bought before it is used,
        // and each price is measured against the purse just before its own action. A negative
        // amount is a gain, so -3 means three crystals received. The gallery and energy rows have
        // no share, which is how the test shows that a promotion leaves them alone.
        foreach (var (action, data, coins, crystals) in prices)
        {
            var before = Purse;
            Do(action, data);
            Assert.Equal((action, coins, crystals), (action, before.Coins - Purse.Coins, before.Crystals - Purse.Crystals));
        }

        // The coin power-up is at 0 because the use_item row spent the one bought in the first
        // row.
        Assert.Equal((0, 1, 1), (Count(CoinPowerUp), Count(CrystalPowerUp), Count(VideoPowerUp)));
        Assert.Equal((1, 1), (skill.CurrentUpgrade, track.CurrentUpgradeLevel));
        Assert.Equal(Data.NewPlayer.GallerySize + gallery.size, Db.Profile.PhotoMaxCount);
        Refused("has been taken", "take_facebook_reward");
    }

    [Fact]
    public void Energy_comes_back_with_the_clock_videos_and_crystals()
    {
        var period = Data.Economy.SecondsPerEnergy;
        Given(player => (player.State.Energy.Points, player.State.VideoRefillsLeft) = (0, 2));
        Pass(seconds: period - 10);
        Pass(seconds: period + 30);
        // The two waits add up to two periods and 20 seconds. That gives two points, and the 20
        // seconds left over count towards the third, which is therefore due in period - 20.
        // Restarting the timer at each visit would lose that remainder.
        Assert.Equal((2, period - 20), (Db.Profile.CurrentEnergy, Db.Profile.EnergyUpdateNextTime));
        Pass(seconds: -3600);
        // Setting the clock back an hour must not take away energy already earned.
        Assert.Equal(2, Db.Profile.CurrentEnergy);

        Do("add_energy", new { value = 1 });
        Do("take_video_reward", new { reward_group = 1 });
        // Each video adds one point, 2 + 1 + 1 = 4, and both kinds draw on the same two refills,
        // so none is left for the next add_energy.
        Assert.Equal((4, false), (Db.Profile.CurrentEnergy, Db.CanGetEnergyFromAds));
        Refused("No refills", "add_energy", new { value = 1 });
        Do("refill_energy");
        Assert.Equal(20, Db.Profile.CurrentEnergy);

        Pass(days: 400);
        // A long absence stops at the cap of 20 with no countdown running, and the video refills
        // are back.
        Assert.Equal((20, 0, true), (Db.Profile.CurrentEnergy, Db.Profile.EnergyUpdateNextTime, Db.CanGetEnergyFromAds));
    }

    [Fact]
    public void The_energy_promotion_speeds_up_recovery()
    {
        var promo = Db.Promo.Single(offer => offer.Type == PromoType.EnergyRecoverySpeed);
        Reach(Data.Schedules.Promos[promo.Id]);
        Given(player => player.State.Energy.Points = 0);
        Pass(seconds: Data.Economy.SecondsPerEnergy);
        // One ordinary period yields as many points as the promotion's value, where it would
        // otherwise yield one.
        Assert.Equal((int)promo.Value, Db.Profile.CurrentEnergy);
    }

    [Fact]
    public void Revenue_is_paid_once_a_period_with_a_little_slack()
    {
        var zone = Data.Zone(1);
        Pass(seconds: zone.interval - 60);
        Refused("not ready", "get_zone_revenue", new { zone_id = 1 });
        // This brings the wait to interval - 2 seconds, which is accepted although the period is
        // not quite over. The next period still starts at its full length.
        Pass(seconds: 58);
        Do("get_zone_revenue", new { zone_id = 1 });
        Assert.Equal((1000 + zone.revenue, zone.interval), (Purse.Coins, Db.State.ZonesData[1].TimeToProfit));
    }

    [Fact]
    public void The_menu_video_pays_what_it_says_and_then_pauses()
    {
        var prize = Do<SRIGetVideoReward>("take_video_reward", new { reward_group = 0 }).reward!;
        var isCoins = prize.reward_type == VideoRewardType.SoftCurrency;
        // The prize may be in either currency, so the expected purse is chosen by the type the
        // server reports.
        Assert.Equal(isCoins ? (1000 + prize.count, 100) : (1000, 100 + prize.count), Purse);
        Assert.False(Db.Profile.AllowShowVideoReward);
        Refused("not ready", "take_video_reward", new { reward_group = 0 });
        Pass(seconds: Data.Economy.VideoPauseMinutes * 60);
        Assert.True(Db.Profile.AllowShowVideoReward);
    }

    [Fact]
    public void Videos_pay_no_more_often_than_they_can_be_watched()
    {
        Given(player => player.Girl(Mira).Energy.Points = 0);
        var girlEnergy = new { girl_id = Mira, is_ads = true };

        // A slow network may bring a few at once, but no more.
        var paid = Enumerable.Range(0, 100).Count(_ => Client.Act("refill_girl_energy", girlEnergy).error_message == null);
        // A hundred requests arrive at the same moment and three are paid. The refusal of
        // add_energy that follows shows that the allowance is shared between different video
        // actions.
        Assert.Equal(3, paid);
        Refused("takes longer", "add_energy", new { value = 1 });

        // Three seconds earn one more video. add_energy uses it up, so the girl's refill has to
        // wait another three.
        Pass(seconds: 3);
        Do("add_energy", new { value = 1 });
        Refused("takes longer", "refill_girl_energy", girlEnergy);
        Pass(seconds: 3);
        Do("refill_girl_energy", girlEnergy);
        // Three refills from the burst and one after the wait; add_energy went to the player, not
        // to the girl.
        Assert.Equal(4, Girl(Mira).CurrentEnergy);

        // A clock that was set back does not hold the next video up.
        Pass(seconds: -3600);
        Do("refill_girl_energy", girlEnergy);
    }

    [Fact]
    public void A_video_pays_for_a_power_up_only_while_there_is_none_of_it()
    {
        Do("purchase_item", new { item_id = VideoPowerUp, count = 1 });
        // Waits out the pause between videos, so that the refusal can only come from the power-up
        // already held.
        Pass(seconds: 60);
        Refused("one of those already", "purchase_item", new { item_id = VideoPowerUp, count = 1 });

        Do("use_item", new { item_id = VideoPowerUp, count = 1 });
        Do("purchase_item", new { item_id = VideoPowerUp, count = 1 });
        Assert.Equal(1, Count(VideoPowerUp));
    }

    [Fact]
    public void The_gatcha_has_one_free_roll_a_period_and_never_repeats_a_unique_prize()
    {
        Do("roll_gacha", new { times = 1, is_force = false });
        var period = Data.Zone(5).interval;
        Assert.Equal((100, period, period), (Purse.Crystals, Db.Profile.GatchaRollNextTime, Db.State.ZonesData[5].TimeToProfit));
        Refused("not ready", "roll_gacha", new { times = 1, is_force = false });

        // Exactly enough for the forced rolls below: 25 rolls of ten at 69 crystals and a single
        // one at 9, 1734 in all. They bring 251 prizes and leave the purse at 0.
        Given(player => player.State.Crystals = 9 + 69 * 25);
        var drawn = Enumerable.Repeat(10, 25).Append(1)
            .SelectMany(times => Do<SRIRollGatcha>("roll_gacha", new { times, is_force = true }).rewards!).ToList();

        var prizes = Data.Content.gacha_rewards!;
        Assert.Equal((251, 0), (drawn.Count, Purse.Crystals));
        // The reward ids are counted, and one that was drawn more than once must not be marked
        // unique.
        Assert.All(drawn.CountBy(prize => prize.reward_id), won => Assert.True(won.Value == 1 || !prizes[won.Key].is_unique));
        // Looks for the trace each prize leaves in the player's state: more than one of an item,
        // an unlocked girl, an available outfit or, for other types, a message with the photo.
        Assert.All(prizes.Values, prize => Assert.True(prize.type switch
        {
            GatchaRewardType.Item => Count(prize.parameter) > 1,
            GatchaRewardType.Girl => Girl(prize.parameter).State != GirlState.Locked,
            GatchaRewardType.Outfit => Db.Girls.SelectMany(girl => girl.Outfits).Single(o => o.Id == prize.parameter).IsAvailable,
            _ => Db.State.Messages.Any(message => message.PhotoId == prize.parameter),
        }));
    }

    [Fact]
    public void The_store_grants_a_transaction_once_and_a_starter_pack_once()
    {
        var crystals = Db.ShopPacks.First(pack => pack is { Type: ShopPackType.HardCurrency, IsPromo: false });
        var starter = Db.ShopPacks.First(pack => pack is { Type: ShopPackType.StarterPack, IsPromo: false });
        // The repeated "a" is answered without an error but must not pay again, so three calls
        // grant two packs.
        Assert.All(["a", "a", "b"], transaction => Assert.Null(Client.Buy(crystals.Id, transaction)));
        Reload();
        Assert.Equal(100 + 2 * crystals.Items[0].Count, Purse.Crystals);

        Assert.Null(Client.Buy(starter.Id, "c"));
        // A new transaction id does not help here: the limit is on the starter pack itself.
        Assert.Contains("only once", Client.Buy(starter.Id, "d"));
        Assert.Contains("ended", Client.Buy(Db.ShopPacks.First(pack => pack.IsPromo).Id, "e"));
    }
}
