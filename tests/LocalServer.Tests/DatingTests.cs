/*
 * Plays dates, talks, gifts and unlocking against the local server and checks what each costs and
 * pays. Tests bring the player into a state with Given, act through Do, Date or Refused, and read
 * the result from Girl, Purse and Db. A player starts here with 1000 coins, 100 crystals and 20
 * energy, which the expected sums build on. Many tests repeat a request to show that a reward is
 * paid, or a price taken, just once.
 */
namespace Velmire.LocalServer.Tests;

public sealed class DatingTests : ServerTest
{
    [Fact]
    public void The_intro_needs_no_energy_and_ends_the_first_scenario()
    {
        Do("reset_progress");
        // A date costs 4 energy elsewhere. With a single point the intro still starts, and takes
        // that point instead of going below zero.
        Given(player => player.State.Energy.Points = 1);
        Assert.False(Db.Profile.IsFirstScenarioComplete);

        Date(Mira, is_win: false);

        Assert.True(Db.Profile.IsFirstScenarioComplete);
        Assert.True(Girl(Mira).IsFirstDialogFinished);
        Assert.Equal(0, Db.Profile.CurrentEnergy);
        // Step 180 ends the tutorial's leniency: from here on a date with no energy is refused.
        Do("complete_tutorial_step", new { tutorial_step_id = 180 });
        Refused("Not enough energy", "start_game", new { match_id = "m", girl_id = Mira });
    }

    [Fact]
    public void The_tutorial_lends_energy_for_its_own_dates_and_no_more()
    {
        Do("reset_progress");
        Given(player => player.State.Energy.Points = 0);

        // These three dates are the ones the tutorial lends energy for. The count stays at zero
        // throughout, and a fourth date is refused.
        foreach (var girl in new[] { Mira, Zuri, Mira })
            Date(girl, is_win: false);

        Assert.Equal(0, Db.Profile.CurrentEnergy);
        Refused("Not enough energy", "start_game", new { match_id = "one more", girl_id = Zuri });
    }

    [Fact]
    public void A_won_date_pays_once_and_its_coins_double_once()
    {
        // Night is the last part of the day, so this one date also shows the turn to the morning
        // of day 2.
        Given(player => player.State.TimeOfDay = DayTimeType.Night);
        var result = Date(Zuri);
        var coins = Data.Balance.win_game_soft_reward;

        // One date takes the energy from 20 to 16.
        Assert.Equal((coins, 1000 + coins, 16), ((int)result.soft, Purse.Coins, Db.Profile.CurrentEnergy));
        Assert.Equal((2, DayTimeType.Morning), (Db.Profile.Day, Db.Profile.TimeOfDay));
        Assert.Equal((1, 1, 1), (Girl(Zuri).CurrentDate, Db.Profile.CurrentDateCount, Db.Profile.MatchWinWithoutFarmCount));
        Assert.Equal(184, Assert.Single(result.photos!).photo_id);
        Assert.Equal(184, Db.State.Messages.Single(message => message.Id == result.messages![0].message_id).PhotoId);
        Assert.InRange(Count(Vinyl) + Count(Mocktail), Data.Economy.FewestDrops, Data.Economy.MostDrops);
        Assert.All(result.items!, item => Assert.Equal(item.count, Count(item.item_id)));
        // Repeats the finished match under the same id, as a client does when an answer was lost.
        // It is accepted but pays nothing more, whereas an unknown id is refused.
        Do("complete_game", new { match_id = "match 1", girl_id = Zuri, zone_id = 1, is_win = true });
        Assert.Equal((1000 + coins, 1), (Purse.Coins, Girl(Zuri).CurrentDate));
        Refused("not being played", "complete_game", new { match_id = "another", girl_id = Zuri, zone_id = 1, is_win = true });

        // The doubling must name exactly the amount just won: one coin more is refused, and so is
        // the right amount a second time.
        Refused("no such reward", "add_additional_currency_for_win_and_ads", new { count = coins + 1 });
        Do("add_additional_currency_for_win_and_ads", new { count = coins });
        Assert.Equal(1000 + 2 * coins, Purse.Coins);
        Refused("no such reward", "add_additional_currency_for_win_and_ads", new { count = coins });
        // The energy refund belongs to lost dates, so a won one does not entitle to it.
        Refused("No video", "add_energy", new { value = 4 });
    }

    [Fact]
    public void A_lost_date_brings_only_consolation_and_one_refund()
    {
        var result = Date(Mira, is_win: false);

        Assert.Equal((0, 0, 0), (result.items!.Count, result.messages!.Count, result.photos!.Count));
        Assert.Equal((0, 1000 + Data.Balance.lose_game_soft_reward), (Girl(Mira).CurrentDate, Purse.Coins));
        Do("add_energy", new { value = 4 });
        // The 4 points spent come back, 16 + 4 = 20, and one of the refunds is used up. The next
        // request finds no lost date left to refund.
        Assert.Equal((20, 19), (Db.Profile.CurrentEnergy, Db.Profile.LoseRefillEnergyCount));
        Refused("No video", "add_energy", new { value = 4 });
    }

    [Fact]
    public void Extra_turns_grow_dearer_whatever_the_request_claims()
    {
        Do("start_game", new { match_id = "m", girl_id = Mira });
        // The request claims a power of 0 both times, but the server counts the purchases itself.
        // With a base price of 10 the two would cost 10 and 15 crystals.
        Do("buy_extra_turns", new { match_id = "m", girl_id = Mira, power = 0 });
        Do("buy_extra_turns", new { match_id = "m", girl_id = Mira, power = 0 });

        var price = Data.Group.base_extra_turn_cost;
        Assert.Equal(100 - price - (int)(price * 1.5), Purse.Crystals);
    }

    [Fact]
    public void A_super_date_is_opened_item_by_item_and_the_top_level_is_farmed()
    {
        Given(player =>
        {
            // Places her past her ordinary dates and at the last super date, with one of the
            // needed items in hand.
            player.Girl(Mira).DateLevel = 5;
            player.Girl(Mira).SuperDateLevel = 2;
            player.AddItem(Vinyl, 1);
        });
        var level = Girl(Mira).SuperDateData[2];
        Do("start_game", new { match_id = "m", girl_id = Mira });
        // An ordinary date was started, so claiming it as a super date must not get round the
        // locked level.
        Refused("not open", "complete_game", new { match_id = "m", girl_id = Mira, is_win = true, is_super_dating = true });
        Refused("Not enough items", "open_girl_super_game", new { girl_id = Mira, item_id = Vinyl, is_force = false });

        // Goes through the list twice: the second round meets items already handed in and must not
        // charge again.
        foreach (var item in level.ItemsToUnlock.Concat(level.ItemsToUnlock))
            Do("open_girl_super_game", new { girl_id = Mira, item_id = item.ItemsId, is_force = true });

        // One Vinyl is in hand and each missing item costs 3 crystals. If the level needed 6 items
        // in all, 5 would be bought for 15 crystals.
        var missing = level.ItemsToUnlock.Sum(item => item.Count) - 1;
        Assert.Equal((true, 0, 100 - 3 * missing), (level.IsOpen, Count(Vinyl), Purse.Crystals));
        Assert.Equal(level.PhotoId, Assert.Single(Date(Mira, is_super_dating: true).photos!).photo_id);
        // The second win at the top level counts as farming: no photo, FarmCount goes up, and the
        // level stays at 3.
        Assert.Empty(Date(Mira, is_super_dating: true).photos!);
        Assert.Equal((3, 1, 1), (Girl(Mira).CurrentSuperDate, Db.Profile.FarmCount, Db.Profile.CurrentSuperDateCountWithoutFarm));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_girl_sleeps_after_many_dates_until_time_passes_or_others_had_their_turn(bool byTime)
    {
        // One short of the limit, so that the next date puts her to sleep.
        Given(player => player.Girl(Mira).DatesInARow = Data.Economy.DatesInARowBeforeSleep - 1);
        Date(Mira);
        Assert.Equal(GirlState.NotAvaliable, Girl(Mira).State);
        Refused("rest", "start_game", new { match_id = "m", girl_id = Mira });

        if (byTime)
            Pass(seconds: Data.Economy.SleepMinutes * 60);

        // Runs in the case without waiting: dates with another girl wake her once
        // DatingMissingMaxCount of them have been played.
        for (var i = 0; !byTime && i < Girl(Mira).DatingMissingMaxCount; i++)
        {
            Date(Zuri);
        }

        Assert.Equal(GirlState.Avaliable, Girl(Mira).State);
    }

    [Fact]
    public void Three_right_answers_in_a_row_earn_a_fact_and_gifts_raise_the_pay()
    {
        var gift = Girl(Mira).Gifts[0];
        Do("unlock_girl_gift", new { girl_id = Mira, gift_id = gift.Id, is_owned = true });
        // The bonus is a percentage: a value of 10 gives a factor of 1.1. The pay is cut to whole
        // coins after multiplying.
        var factor = gift.Modifiers.Single(bonus => bonus.Type == GiftModifierType.Talk).Value / 100f + 1;
        var question_id = Data.Content.question!.Values.First(question => question.girl_id == Mira).id;

        // The wrong third answer sets the streak back to zero, so the fact is not earned before
        // the sixth. The refusal is checked ahead of each answer, the last time with two right
        // ones in a row.
        foreach (var is_correct in new[] { true, true, false, true, true, true })
        {
            Do("start_dialog", new { girl_id = Mira });
            Refused("not ready", "open_girl_fact", new { girl_id = Mira, fact_id = 1 });
            var pay = is_correct ? Data.Balance.win_talk_soft_reward : Data.Balance.lose_talk_soft_reward;
            var answer = new { girl_id = Mira, question_id, is_correct };
            Assert.Equal((int)(factor * pay), Do<SRICompleteDialog>("complete_dialog", answer).soft);
            Refused("has been answered", "complete_dialog", answer);
        }

        var coins = Purse.Coins;
        var factAnswer = new { girl_id = Mira, question_id = 1, is_correct = true, is_fact = true };
        Do("open_girl_fact", new { girl_id = Mira, fact_id = 1 });
        // The fact's question is answered without start_dialog and can be answered once.
        Do("complete_dialog", factAnswer);
        Refused("No fact", "complete_dialog", factAnswer);
        Assert.Equal(coins + (int)(factor * Data.Balance.fact_talk_soft_reward), Purse.Coins);
        Assert.Equal((true, 0), (Girl(Mira).Facts[0].IsOpen, Girl(Mira).CorrectQuestionAnswersCount));
        // Six talks took one point each from 20, and the fact took none.
        Assert.Equal(14, Db.Profile.CurrentEnergy);
    }

    [Fact]
    public void A_girl_who_has_talked_herself_out_is_tired_until_refilled()
    {
        // Her last point: starting the talk uses it up and leaves her tired.
        Given(player => player.Girl(Mira).Energy.Points = 1);
        Do("start_dialog", new { girl_id = Mira });
        Assert.Equal(GirlState.Tired, Girl(Mira).State);
        Refused("rest", "start_dialog", new { girl_id = Mira });

        Do("refill_girl_energy", new { girl_id = Mira, is_ads = true });
        // A video restores a single point and costs no coins. The paid refill below fills her up
        // for 100 coins.
        Assert.Equal((GirlState.Avaliable, 1, 1000), (Girl(Mira).State, Girl(Mira).CurrentEnergy, Purse.Coins));
        Pass(seconds: Data.Economy.SecondsPerGirlEnergy);
        Assert.Equal(2, Girl(Mira).CurrentEnergy);
        Do("refill_girl_energy", new { girl_id = Mira, is_ads = false });
        Assert.Equal((Girl(Mira).MaxEnergy, 900), (Girl(Mira).CurrentEnergy, Purse.Coins));
    }

    [Fact]
    public void Levels_open_a_zone_and_its_girl()
    {
        // Both girls at level 5 meet the conditions of zone 2, which has to be open before its
        // girl can be unlocked.
        Given(player => (player.Girl(Mira).DateLevel, player.Girl(Zuri).DateLevel) = (5, 5));
        Do("unlock_zone", new { zone_id = 2 });
        Do("unlock_girl", new { girl_id = Hana });
        // Unlocking her again is accepted and does no harm, so a client may repeat the request.
        Do("unlock_girl", new { girl_id = Hana });
        Do("complete_girl_start_dialog", new { girl_id = Hana });
        Do("update_girl_zone", new { girl_id = Mira, zone_id = 2 });

        Assert.True(Db.FindZone(2)!.IsAvaliable);
        Assert.Equal((GirlState.Avaliable, true), (Girl(Hana).State, Girl(Hana).IsFirstDialogFinished));
        Assert.Equal(2, Girl(Mira).CurrentZone);
    }

    [Fact]
    public void All_her_gifts_earn_an_outfit_that_she_can_wear()
    {
        var goal = Girl(Mira).Affections.Single(goal => goal.Type == AffectionType.Gifts);
        // The outfit is found through the first reward of the gifts goal, so the test does not
        // depend on a fixed id.
        var outfit = Girl(Mira).Outfits.Single(outfit => outfit.Item.Id == goal.Rewards[0].Id);
        Girl(Mira).Gifts.ForEach(gift => Do("unlock_girl_gift", new { girl_id = Mira, gift_id = gift.Id }));
        Assert.Equal(100 - Girl(Mira).Gifts.Sum(gift => gift.CurrencyCostValue), Purse.Crystals);
        Refused("has that gift", "unlock_girl_gift", new { girl_id = Mira, gift_id = Girl(Mira).Gifts[0].Id });

        Do("take_affection_reward", new { affection_id = goal.Id });
        // The goal is still met, but its reward has been taken and is not given twice.
        Refused("not due", "take_affection_reward", new { affection_id = goal.Id });
        Do("save_outfit", new { girl_id = Mira, item_id = outfit.Item.Id });
        Assert.Same(outfit, Girl(Mira).CurrentOutfit);
    }
}
