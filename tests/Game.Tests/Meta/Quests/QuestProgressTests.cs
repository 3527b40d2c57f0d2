/*
 * Checks how quest progress is counted: from direct reports, from a date that is really played,
 * from what a profile already holds at start up, and along the whole story chain. Reports enter
 * through UpdateQuestProgress, and the tests compare the game's own goals with the saved ones. In
 * the saves a goal is looked up under the id of its quest, as in Quests[51].Goals[51]. Quest must
 * be called after a rig has started, since it reads the content of the running game.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class QuestProgressTests
{
    [Fact]
    public void A_report_reaches_the_matching_goals_of_running_quests_only()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        // This opens quest 5 at zero. Quest 10 is not opened, so it has to stay at 0 through all
        // the reports.
        game.SetQuestProgress((5, 0));
        var (withHana, withAnyone, unopened) = (Quest(5), Quest(51), Quest(10));
        var changes = 0;
        Entry.Quests.OnQuestsChanged += () => changes++;

        // Each row gives the progress of quests 5 and 51 and the running number of change events.
        // [27, 12] moves only quest 51, because 12 is not in first place. [12] moves both, so the
        // events go from 1 to 3. The report of 4 without parameters fits only quest 51. The last
        // row changes nothing and raises no event, as both goals are full.
        foreach (var (value, parameters, expected) in new (int, object[], (int, int, int))[]
        {
            (1, [27, 12], (0, 1, 1)),
            (1, [12], (1, 2, 3)),
            (4, [], (1, 6, 4)),
            (1, [12], (1, 6, 4)),
        })
        {
            Entry.Quests.UpdateQuestProgress(QuestGoalType.DateFarm, value, parameters);
            Assert.Equal(expected, (withHana.Goals[0].CurrentProgress, withAnyone.Goals[0].CurrentProgress, changes));
        }

        Assert.Equal(0, unopened.Goals[0].CurrentProgress);
        Assert.Equal(6, game.Saved.Quests[51].Goals[51]);
        ActivityType[] badges =
            [ActivityType.NewQuest, ActivityType.NewNormalQuest, ActivityType.NewDailyQuest, ActivityType.NewEventQuest];
        // Quests 5 and 51 are finished: two in all, one normal, one daily and none of the event.
        Assert.Equal([2, 1, 1, 0], badges.Select(Entry.Activity.GetActivityCount));
    }

    [Fact]
    public void A_won_date_moves_the_quests_that_count_it()
    {
        using var game = GameRig.Start(Players.Veteran, Players.InEvent, player => player.State.Skills[1] = 10);
        game.DismissPopups();
        game.StartDate(27);
        // The win is asserted at once, because the numbers below only hold for a won date.
        Assert.True(new DatePlayer(game).PlayToEnd());

        var saved = game.Saved;
        int[] ids = [1, 51, 55, 105];
        // How many of item 40 a date brings depends on the play, so quest 105 is compared with the
        // saved number instead of a fixed one.
        Assert.Equal([1, 1, 4, saved.Items[40]], ids.Select(id => Quest(id).Goals[0].CurrentProgress));
        Assert.All(ids, id => Assert.Equal(Quest(id).Goals[0].CurrentProgress, saved.Quests[id].Goals[id]));
    }

    [Fact]
    public void Start_up_credits_what_was_done_before_but_never_lowers_or_overshoots()
    {
        using var game = GameRig.Start(Players.TutorialDone, player =>
        {
            // Her date level of 5 is cut to quest 1's goal of 3, and quest 2 keeps the 1 it was
            // saved with. Quest 7 gets 1 from the red gem; adding her two super dates would give
            // 3.
            var mira = player.Girl(27);
            (mira.DateLevel, mira.SuperDateLevel, mira.GemLevels[GemType.Red]) = (5, 2, 1);
            player.State.Quests[2] = new() { Goals = { [2] = 1 } };
            player.State.Quests[7] = new();
        });

        // Quest 7 counts gem skills, which her super dates are not.
        int[] ids = [1, 2, 7];
        Assert.Equal([3, 1, 1], ids.Select(id => game.Saved.Quests[id].Goals[id]));
        Assert.Equal(1, Entry.Activity.GetActivityCount(ActivityType.NewQuest));
    }

    [Fact]
    public void The_whole_chain_can_be_claimed_and_ends_with_our_other_game()
    {
        using var game = GameRig.Start(Players.Veteran, player =>
        {
            (player.State.GallerySize, player.State.HasBoughtTurns) = (200, true);
            foreach (var (id, skill) in player.Data.Content.skill!)
                player.State.Skills[id] = skill.skill_upgrades!.Count;
            foreach (var (id, girl) in player.Data.Content.girl!)
            {
                var progress = player.Girl(id);
                (progress.DateLevel, progress.SuperDateLevel) = (5, 3);
                progress.Facts.UnionWith(girl.girl_facts?.Values.Select(fact => fact.fact_id) ?? []);
                progress.Gifts.UnionWith(girl.gifts!.Keys);
                progress.GemLevels[GemType.Red] = progress.GemLevels[GemType.Blue] = 3;
            }

            foreach (var photoId in player.Data.Content.photo!.Keys.Take(55))
                player.AddPhoto(photoId);
        });
        game.OpenQuests();

        // These leave no trace in the profile, so they have to be done while their quest is open.
        QuestGoalType[] repeatable =
        [
            QuestGoalType.DateFarm, QuestGoalType.GetZoneRevenue, QuestGoalType.UsePowerUp, QuestGoalType.ActivateFirstSuperGem,
            QuestGoalType.ActivateSecondSuperGem, QuestGoalType.ActivateThirdSuperGem, QuestGoalType.SuperDateFarm,
            QuestGoalType.UseFirstPowerUp, QuestGoalType.UseSecondPowerUp, QuestGoalType.UseThirdPowerUp,
            QuestGoalType.SpendSoftCurrency, QuestGoalType.SpendHardCurrency, QuestGoalType.SpendItems,
            QuestGoalType.GetItemFromDate, QuestGoalType.RechargeEnergy, QuestGoalType.WatchVideo,
        ];
        // The story quests are taken in content order, because claiming one makes the next
        // available. Each round first completes the quest if it needs that, then expects a badge,
        // then claims it.
        foreach (var quest in Entry.Content.Quests.Where(quest => quest.Type == QuestType.Normal))
        {
            // Popups from the previous claim would cover the button that is tapped next.
            game.DismissPopups();
            if (quest.Goals is [var goal] && repeatable.Contains(goal.Type))
            {
                // The goal's own value and parameters are reported, so a single report fills it
                // whatever it asks for.
                Entry.Quests.UpdateQuestProgress(goal.Type, goal.GoalValue, goal.Parameters);
                Entry.UI.Refresh();
            }
            else if (!quest.IsListed)
            {
                // A milestone that was reached long ago comes with the next profile.
                game.ChangeProfile(_ => { });
            }

            Assert.True(Entry.Activity.GetActivityCount(ActivityType.NewNormalQuest) > 0, $"No badge for quest {quest.Id}");
            var saved = game.Saved;
            // Comparing both balances before each claim shows a difference at the quest that
            // caused it and not only at the end of the chain.
            Assert.Equal((saved.Coins, saved.Crystals), (Entry.Content.Profile.SoftCurrency, Entry.Content.Profile.HardCurrency));
            game.Tap($"take_{quest.Id}");
        }

        game.Tap("all_quests_open");
        Assert.Equal([Entry.Platform.Settings.OtherGameAddress], game.Opened);
        Assert.True(game.Saved.Quests[StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID].IsTaken);
        Assert.True(game.Shows("quests_all_done"));
    }

    private static QuestInfo Quest(int id) => Entry.Content.FindQuest(id)!;
}
