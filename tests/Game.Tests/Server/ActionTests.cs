/*
 * Checks what the game does with the answers to its actions: which difference is merged into the
 * profile, which callback runs, and what quests and analytics are told. A test scripts the items
 * with Answer, calls Server, lets the rig settle and then reads the profile, the heard words, the
 * quest ledger or the recorded events. The scripted items replace those of the local server, so
 * the numbers need not match its own books.
 */
namespace Velmire.Game.Tests.Server;

public sealed class ActionTests : ServerTests
{
    private readonly QuestLedger quests;

    /// <summary>
    /// Made in the constructor body, which runs after the base class has started the game; a field
    /// initializer would run before that.
    /// </summary>
    public ActionTests() => quests = new QuestLedger();

    private static int Coins => Entry.Profile.MainData.SoftCurrency;

    /// <summary>
    /// Of the add_energy items, id 3 is the highest but has no difference, so id 2 counts, and the
    /// first of its two entries gives 2 coins. Neither the 5 in the answer to the skill upgrade nor
    /// the 4 beside the error message may show up in the total.
    /// </summary>
    [Fact]
    public void The_difference_of_the_highest_item_that_has_one_is_merged_unless_the_first_item_refuses()
    {
        Answer("add_energy", """
            [{"diff":{"soft_currency_count":9}}, {"id":1,"diff":{"soft_currency_count":1}}, {"id":3},
             {"id":2,"diff":{"soft_currency_count":2}}, {"id":2,"diff":{"soft_currency_count":3}}]
            """);
        Answer("unlock_girl", """[{"error_message":"No","diff":{"soft_currency_count":4}}]""");
        Answer("upgrade_user_skill", """[{"diff":{"soft_currency_count":5}}]""");

        Server.AddEnergy(1);
        Server.UpgradeUserSkill(1);
        Server.UnlockGirl(12);
        game.Settle();

        Assert.Equal(2, Coins);
    }

    /// <summary>
    /// Unlocking a girl needs no result and passes on null, while adding coins fails on it. An
    /// empty item is too little for a prize roll but enough for a quest reward, whose next quest is
    /// then empty.
    /// </summary>
    [Fact]
    public void An_answer_without_a_list_or_a_result_passes_only_where_no_result_is_needed()
    {
        Answer("unlock_girl", "null");
        Answer("add_soft_currency", "null");
        Answer("roll_gacha", "[{}]");
        Answer("take_quest_reward", "[{}]");

        Server.UnlockGirl(12, Hear("girl"), Hear("no girl"));
        Server.AddSoft(1, Hear("coins"), Hear("no coins"));
        Server.RollGatcha(1, false, _ => heard.Add("prizes"), Hear("no prizes"));
        Server.TakeQuestReward(1, false, next => heard.Add($"next quest: {next}"));
        game.Settle();

        Assert.Equal(["girl", "no coins", "no prizes", "next quest: "], heard);
    }

    [Fact]
    public void A_date_is_reported_from_its_start_to_its_rewards_and_a_milestone_only_once()
    {
        var girl = Entry.Profile.MainData.SelectedGirl = Entry.Content.FindGirl(27)!;
        // At the highest level an ordinary date counts as farming, which the first expected row
        // relies on.
        var top = girl.CurrentDate = Entry.Content.Profile.abGroupData.MaxDateLevel;
        Answer("start_game", "[{}]");
        Answer("complete_game", """
            [{"diff":{"match_win_count_without_farm":11},
              "response":{"items":[{"item_id":5,"count":2}],"photos":[{"photo_id":1},{"photo_id":2}]}}]
            """);

        foreach (var mode in new[] { MatchGameMode.Game, MatchGameMode.FirstGame, MatchGameMode.SuperGame })
        {
            Server.StartGame("match", girl.Id, mode);
            Server.CompleteGame("match", girl.Id, 1, isWin: true, isSuperDating: false);
        }

        game.Settle();

        // Both Game and FirstGame name the girl's top level, but only the first is farming and
        // only the second is a first date. SuperGame is reported at level 1 with neither flag.
        Assert.Equal(
            [(top, true, false), (top, false, true), (1, false, false)],
            game.Events(AnalyticEventType.start_match)
                .Select(e => ((int)e["date_level"]!, (bool)e["is_farm"]!, (bool)e["is_first"]!)));
        // Only the first round's reports are taken: the energy, the 2 pieces of item 5 under two
        // headings, and one report for both photos.
        Assert.Equal(["SpendEnergy 4", "GetItemFromDate 2 of 5", "CollectItem 2 of 5", "OpenPhoto 2"], quests.Reports.Take(4));
        // All three wins answer with a count of 11, yet the milestone may leave just two lines,
        // one for each outside service.
        var outside = File.ReadLines(game.Platform.Reports.Path).Where(line => line.Contains("unique_win_count_11"));
        Assert.Collection(outside, line => Assert.Contains("analytics", line), line => Assert.Contains("social", line));
    }

    [Fact]
    public void A_broken_outside_service_does_not_cost_the_player_the_result()
    {
        game.Tolerate("outside services");
        // The outside reports fail while the win is handled, and the caller must still receive its
        // 30 coins.
        game.Platform.Reports.Fails = true;
        Answer("complete_game", """[{"diff":{"match_win_count_without_farm":4},"response":{"soft":30}}]""");

        Server.CompleteGame("match", 27, 1, isWin: true, isSuperDating: false, (result, _, _) => heard.Add($"{result.soft}"));
        game.Settle();

        Assert.Equal(["30"], heard);
    }

    [Fact]
    public void Spending_reaches_the_quests_at_the_price_that_was_paid()
    {
        Entry.Content.Profile.ExtraMovesCost = 10;
        // Two of the five needed items are owned, so the forced opening spends those 2 and charges
        // 9 hard currency for the other 3.
        Entry.Content.FindItem(21)!.Count = 2;
        Answer("buy_extra_turns", "[{}]");
        Answer("use_item", "[{}]");
        Answer("open_girl_super_game", """[{"diff":{"player_item":{"1":{"item_id":21,"count":0}}}}]""");

        Server.BuyExtraTurns("match", power: 2, 27);
        Server.UseItem("match", itemId: 9999, count: 1, 27);
        Server.OpenGirlSuperGame(27, new ItemToUnlock { ItemsId = 21, Count = 5 }, isForce: true);
        game.Settle();

        Assert.Equal(
            ["SpendHardCurrency 22", "SpendItems 1 of 9999", "SpendItems 2 of 21", "SpendHardCurrency 9"], quests.Reports);
        // Buying at power 2 moves the stored power on to 3, and the item count of 0 comes from the
        // merged difference.
        Assert.Equal((3, 0), (Entry.Profile.Match3Data.BuyTurnsPower, Entry.Content.FindItem(21)!.Count));
        // The quests hear of item 9999, but no analytics event is left for it.
        Assert.Empty(game.Events(AnalyticEventType.use_item));
    }

    [Fact]
    public void An_unlocked_zone_opens_and_a_claimed_quest_starts_the_next()
    {
        // Clears the state first, so that InProgress can only come from claiming quest 8.
        Entry.Content.FindQuest(9)!.CompleteState = default;
        Answer("unlock_zone", "[{}]");
        Answer("take_quest_reward", """[{"response":{"new_quest_id":9}}]""");

        Server.UnlockZone(3);
        // The caller gets its answer even for a zone that the content does not have, while the
        // quests hear of zone 3 alone.
        Server.UnlockZone(9999, Hear("unknown zone"));
        Server.TakeQuestReward(8, false, next => heard.Add($"quest {next}"));
        game.Settle();

        Assert.Equal(["unknown zone", "quest 9"], heard);
        Assert.Equal(["UnlockZone3 1"], quests.Reports);
        Assert.True(Entry.Content.FindZone(3)!.IsAvaliable);
        Assert.Equal(QuestCompleteState.InProgress, Entry.Content.FindQuest(9)!.CompleteState);
        Assert.Equal(8, (int)game.Events(AnalyticEventType.take_quest_reward).Single()["quest_id"]!);
    }

    [Fact]
    public void Extra_turns_in_the_dungeon_name_the_running_level_and_are_not_reported_to_the_quests()
    {
        // The purchase call takes no event or level, so events 3 and 10 in its body can come only
        // from this running match.
        var match = Entry.Profile.Match3Data;
        match.CurrentDungeonEvent = new DungeonEventInfo { Id = 3 };
        match.CurrentDungeonLevel = new DungeonEventLevel { Id = 10, Zone = DungeonEventZoneType.Greed };
        Answer("dungeon_event_buy_extra_turns", """[{"diff":{"hard_currency_count":7}}]""");
        Answer("complete_dungeon_event_game", "[{}]");

        Server.BuyDungeonEventExtraTurns("m", power: 2, sCrystals: 45);
        Server.CompleteDungeonEventGame(
            3, 10, "m", isWin: true, score: 900, scoreGoal: 800, nExtraTurns: 3, turnsLeft: 1, extraTurnsCost: 45);
        game.Settle();

        var purchase = game.Actions("dungeon_event_buy_extra_turns").Single().AsObject();
        // Joining the fields into one string checks their names, values and order together.
        Assert.Equal(
            "event_id=3 level_id=10 location_id=4 extra_turns_count=5 s_crystals=45 n_extra_turns=2 match_id=m power=2",
            string.Join(' ', purchase.Select(field => $"{field.Key}={field.Value}")));
        string[] totals = ["score_count", "goal_score", "n_extra_turns", "turn_left_count", "s_extra_turns_crystals"];
        var result = game.Actions("complete_dungeon_event_game").Single();
        // Each total must land under its own key; the five different numbers would reveal a swap.
        Assert.Equal([900, 800, 3, 1, 45], totals.Select(key => (int)result[key]!));
        Assert.Equal((3, 7), (match.BuyTurnsPower, Entry.Profile.MainData.HardCurrency));
        Assert.Empty(quests.Reports);
    }

    [Fact]
    public void A_daily_reward_is_merged_before_its_caller_hears_and_counts_as_gained_only_when_it_is_money()
    {
        Answer("take_daily_reward", """[{"diff":{"soft_currency_count":60}}]""");
        // The callback notes the coins at the moment it runs, so 60 means that the difference had
        // been merged by then.
        foreach (var type in new[] { DailyRewardType.SoftCurrency, DailyRewardType.HardCurrency, DailyRewardType.Item })
            Server.TakeDailyReward(type, count: 5, rewardId: 21, day: 2, isDoubled: false, () => heard.Add($"{Coins}"));
        game.Settle();

        Assert.Equal(["60", "60", "60"], heard);
        // The count of 5 goes into the column of its currency, and an item leaves both columns at
        // 0.
        Assert.Equal(
            [("SoftCurrency", 5, 0), ("HardCurrency", 0, 5), ("Item", 0, 0)],
            game.Events(AnalyticEventType.take_daily_reward)
                .Select(e => ((string)e["reward_type"]!, (int)e["g_soft"]!, (int)e["g_crystals"]!)));
    }

    [Fact]
    public void A_reset_ends_after_fresh_content_with_the_new_profile_or_fails_with_that_content()
    {
        var riches = Coins;
        // Refuses the content once: the first reset must fail and leave the coins alone, and the
        // second can go through.
        game.Network.Break(ServerPaths.Content, Fault.Refusal, times: 1);
        Server.ResetProgress(Hear("done"), Hear("failed"));
        game.Settle();
        Assert.Equal(riches, Coins);

        // Set by hand so that the 0 at the end shows that the reset cleared it.
        Entry.Storage.SetInt(StorageKeys.ShowCalendarIcon, 1);
        Server.ResetProgress(Hear("done"), Hear("failed"));
        game.Settle();

        Assert.Equal(["failed", "done"], heard);
        Assert.Equal(game.Saved.Coins, Coins);
        Assert.NotEqual(riches, Coins);
        Assert.Equal(0, Entry.Storage.GetInt(StorageKeys.ShowCalendarIcon));
    }

    /// <summary>
    /// Answers come at about 0, 15 and 30 seconds. At 45 only 15 have passed since the last one, so
    /// nothing is loaded; at 65 it is 35, and one reload has gone out.
    /// </summary>
    [Fact]
    public void The_profile_is_reloaded_only_after_half_a_minute_without_a_merged_answer()
    {
        var loads = Count(ServerPaths.Profile);
        for (var round = 0; round < 3; round++)
        {
            Server.ChangeShowRateUs(false);
            game.Pass(15);
        }

        Assert.Equal(loads, Count(ServerPaths.Profile));
        game.Pass(20);
        Assert.Equal(loads + 1, Count(ServerPaths.Profile));
    }

    [Fact]
    public void The_sandbox_store_gets_a_pack_granted_by_the_local_server()
    {
        var before = Entry.Profile.MainData.HardCurrency;
        var pack = Entry.Content.ShopPacks.First(pack => pack is { Type: ShopPackType.HardCurrency, IsActive: true });
        game.Platform.Store.Init([("crystals", 1)]);

        // The callback asks for the profile, which brings the granted amount into the game.
        game.Platform.Store.Purchase("crystals", pack.Id, Server.StoreAddress, _ => Server.GetProfile());
        game.Settle();

        Assert.Equal(before + pack.Items.Sum(item => item.Count), Entry.Profile.MainData.HardCurrency);
    }
}
