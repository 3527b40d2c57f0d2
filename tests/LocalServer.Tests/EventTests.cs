/*
 * Follows dungeons, borrowed girls, promotions, timed photos and their rewards through whole runs
 * of their schedules. Reach brings the clock to a schedule, and Pass then moves it past the end of
 * a run or into the next one, where EveryDays is the distance between starts and Days the length
 * of a run. The dungeon tests share three steps in a fixed order: EnterDungeon opens the event,
 * PayFor unlocks a level, and Play starts and completes a match on it.
 */
using Velmire.Data;

namespace Velmire.LocalServer.Tests;

public sealed class EventTests : ServerTest
{
    private DungeonEventInfo Dungeon => Db.DungeonEvents[0];

    [Fact]
    public void The_dungeon_is_won_level_by_level()
    {
        EnterDungeon();
        Given(player => player.State.Crystals = 1000);
        // Level 2 cannot be started while level 1 has not been won, whatever the crystals at hand.
        Refused("cannot be done", "start_dungeon_event_game", new { event_id = 1, level_id = 2, match_id = "early" });
        Play(1, is_win: false);
        // A lost match is counted but does not lock the level, so the loop below can play level 1
        // again.
        Assert.Equal((1, DungeonLevelState.Unlocked), (Dungeon.FailCount, Dungeon.Levels[1].State));

        foreach (var level in Dungeon.Levels.Values.SkipLast(1))
        {
            PayFor(level);
            Play(level.Id);
            // Only reward types up to ITEM in the enum's order go into the chest that waits to be
            // taken, so reordering that enum would change what is compared here.
            var chest = level.Rewards.Values.Where(reward => reward.Type <= UnlockType.ITEM).ToList();
            Assert.Equal(
                chest.Select(reward => (reward.Parameter, reward.Count)),
                Db.State.Rewards.Values.SelectMany(reward => reward.items).Select(item => (item.Parameter, item.Count)));
            // The keys are copied first because taking a reward removes it from the dictionary
            // being walked.
            foreach (var reward_id in Db.State.Rewards.Keys.ToList())
            {
                // A chest without coins sums to 0, and the purse must then stay as it is.
                var coins = Purse.Coins
                    + chest.Where(reward => reward.Type == UnlockType.SOFT_CURRENCY).Sum(reward => reward.Count);
                Do("take_reward", new { reward_id });
                Assert.Equal(coins, Purse.Coins);
                Refused("no reward", "take_reward", new { reward_id });
            }
        }

        var last = Dungeon.Levels.Values.Last();
        PayFor(last);
        var match = new { event_id = 1, level_id = last.Id, match_id = "last", is_win = true };
        Do("start_dungeon_event_game", match);
        Assert.Null(Client.Act("complete_dungeon_event_game", match).error_message);
        // The event's own time is long over by now, yet a won dungeon stays completed and keeps
        // its girl.
        Pass(days: 100);
        Assert.Equal((SpecialEventStatus.Completed, GirlState.Avaliable), (Dungeon.Status, Girl(Vesper).State));
        Assert.Equal(7, Db.Photos.Count(photo => photo is { Type: PhotoType.Comics, IsOpen: true }));
    }

    [Fact]
    public void Nothing_won_in_the_dungeon_is_lost_to_its_end_or_to_a_quit()
    {
        var schedule = Data.Schedules.Dungeons[1];
        EnterDungeon();
        // While the event runs, an ordinary date with another girl also drops the vault key.
        Assert.Contains(Date(Mira).items!, item => item.item_id == VaultKey);
        var match = new { event_id = 1, level_id = 1, match_id = "late", is_win = true, power = 0 };
        Do("start_dungeon_event_game", match);
        // The run ends while the match is still open. Extra turns and the win are accepted all the
        // same.
        Pass(days: schedule.Days);
        Assert.Equal(SpecialEventStatus.Failed, Dungeon.Status);

        Do("dungeon_event_buy_extra_turns", match);
        Do("complete_dungeon_event_game", match);
        var coins = Purse.Coins + Db.State.Rewards.Values.Single().items.Single().Count;
        // Signing in again without take_reward stands for a player who quit before opening the
        // chest.
        Server.Players.SignIn(Login, Login);
        Pass(days: schedule.EveryDays - schedule.Days);

        // The unopened chest has been paid into the purse by the next run, and only the extra
        // turns were charged. The level won late counts as completed in the new run.
        Assert.Equal((coins, 100 - Data.Group.base_extra_turn_cost), Purse);
        Assert.Empty(Db.State.Rewards);
        Assert.Equal((SpecialEventStatus.Ready, DungeonLevelState.Completed), (Dungeon.Status, Dungeon.Levels[1].State));
    }

    [Theory]
    [InlineData(true, SpecialEventStatus.Completed, GirlState.Avaliable)]
    [InlineData(false, SpecialEventStatus.Failed, GirlState.Locked)]
    public void A_borrowed_girl_stays_only_if_her_photos_are_won_in_time(
        bool allPhotos, SpecialEventStatus status, GirlState state)
    {
        var schedule = Data.Schedules.BorrowedGirls[1];
        Assert.Equal((SpecialEventStatus.Hidden, GirlState.Locked), (Db.BorrowGirlEvent[1].Status, Girl(Sable).State));
        Reach(schedule);
        Date(Sable);
        // Skipping one photo leaves the second case exactly one short of the full set.
        Given(player => Db.BorrowGirlEvent[1].Photos.Skip(allPhotos ? 0 : 1).ToList().ForEach(player.AddPhoto));
        Pass(days: schedule.Days);

        // The date already played still counts as 1 in both cases, even when the girl is locked
        // again.
        Assert.Equal((status, state, 1), (Db.BorrowGirlEvent[1].Status, Girl(Sable).State, Girl(Sable).CurrentDate));
    }

    [Fact]
    public void A_promotion_pops_up_once_a_run_and_ends_for_good_when_its_girl_is_bought()
    {
        var promo_id = Db.Promo.Single(promo => promo.Type == PromoType.GirlPack).Id;
        PromoInfo Promo() => Db.Promo.Single(promo => promo.Id == promo_id);
        var schedule = Data.Schedules.Promos[promo_id];
        Reach(schedule);
        Assert.Equal((true, true, (int)(schedule.Days * 86400)), (Promo().IsActive, Promo().Allow_Popup, Promo().TimeToEnd));
        Do("hide_promo_popup", new { promo_id });
        Assert.False(Promo().Allow_Popup);

        // Stops one second before the end, where the client's update_promo must already close the
        // promotion. The later wait adds two seconds, which lands one second into the next run.
        Pass(days: schedule.Days, seconds: -1);
        Db.ParseServerProfileData(Client.Act("update_promo", new { current_promo_id = promo_id }).diff);
        Assert.False(Promo().IsActive);
        Pass(days: schedule.EveryDays - schedule.Days, seconds: 2);
        Assert.True(Promo() is { IsActive: true, Allow_Popup: true });

        Assert.Null(Client.Buy(Promo().Positions[0].OriginShopPack!.Value, "t"));
        // A further run would be due now, but buying the girl has ended this promotion for good.
        Pass(days: schedule.EveryDays);
        Assert.Equal((false, GirlState.Avaliable), (Promo().IsActive, Girl(Vesper).State));
    }

    [Fact]
    public void The_cross_promotion_pays_its_photo_once()
    {
        Reach(Data.Schedules.CrossPromos[1]);
        var game = Db.Crosspromo.Single(game => game.ID == Db.Profile.CurrentCrosspromoId);
        Assert.True(game.EndTime > Clock.Now);

        Assert.Null(Client.Act("complete_cross_promo_game", new { project_type = game.ProjectType }).error_message);
        Refused("has been completed", "complete_cross_promo_game", new { project_type = game.ProjectType });
        Reload();
        // After a reload the photo is still open and no cross promotion is current, so the payment
        // was saved.
        Assert.Equal((true, null), (Db.FindPhoto(game.PhotoId)!.IsOpen, Db.Profile.CurrentCrosspromoId));
    }

    private void EnterDungeon()
    {
        Reach(Data.Schedules.Dungeons[1]);
        Assert.Equal(SpecialEventStatus.Ready, Dungeon.Status);
        Do("start_dungeon_event", new { event_id = 1 });
    }

    private void PayFor(DungeonEventLevel level)
    {
        foreach (var part in level.UnlockConditions.Values)
        {
            // A forced unlock costs three crystals for each missing unit, so a part with Count 4
            // costs 12. The level must still be locked before each part is paid. Level 1 is
            // unlocked from the start, so it passes only by having no parts.
            var crystals = Purse.Crystals - 3 * part.Count;
            Assert.Equal(DungeonLevelState.Locked, level.State);
            Do("unlock_dungeon_level_part", new { event_id = 1, level_id = level.Id, part_id = part.Id, is_force = true });
            Assert.Equal(crystals, Purse.Crystals);
        }
    }

    private void Play(int level_id, bool is_win = true)
    {
        // The outcome is part of the match id, so losing and then winning level 1 gives two
        // different matches, "1 False" and "1 True".
        var match = new { event_id = 1, level_id, match_id = $"{level_id} {is_win}", is_win };
        Do("start_dungeon_event_game", match);
        Do("complete_dungeon_event_game", match);
    }
}
