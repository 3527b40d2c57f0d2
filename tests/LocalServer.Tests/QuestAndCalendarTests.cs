/*
 * Walks quests and the daily calendar through their states as the clock and the player's actions
 * move them. Progress is sent with update_quest_goal, and Take collects the reward and returns the
 * id of the quest that opens next, if any. Goal and StateOf look the quest up at each call, so
 * they show the state after the latest answer. Pass moves the clock to a new day or a new run of
 * an event.
 */
using Velmire.Data;

namespace Velmire.LocalServer.Tests;

public sealed class QuestAndCalendarTests : ServerTest
{
    /// <summary>
    /// These ids are sent both as quest_id and as goal_id, which works because each of these quests
    /// has a goal with its own number.
    /// </summary>
    private const int First = 1, Second = 2, AllQuests = 35, Daily = 51, EventQuest = 102;
    private const int OpenSquare = 61, EnlargeGallery = 62, OpenAirport = 63;

    [Fact]
    public void The_chain_opens_quest_by_quest_to_its_end()
    {
        var coins = Data.Quest(First).rewards!.Values.Single(reward => reward.type == QuestRewardType.SoftCurrency).count;
        Refused("not open", "update_quest_goal", new { goal_id = Second, goal_progress = 1 });
        Do("update_quest_goal", new { goal_id = First, goal_progress = 1 });
        // Progress is added, not replaced: 1 and then GoalValue - 1 make exactly GoalValue, which
        // completes the quest.
        Do("update_quest_goal", new { goal_id = First, goal_progress = Goal(First).GoalValue - 1 });
        Assert.Equal(QuestCompleteState.Complete, StateOf(First));

        var next = Take(First);
        Assert.Equal((Second, QuestCompleteState.CompleteAndTakeReward, 1000 + coins), (next, StateOf(First), Purse.Coins));
        Refused("not open", "take_quest_reward", new { quest_id = First });

        // Each reward names the next quest, so the loop runs until Take returns null at the end of
        // the chain.
        while (next is { } quest)
        {
            Do("update_quest_goal", new { goal_id = quest, goal_progress = Goal(quest).GoalValue });
            next = Take(quest);
        }

        var open = Db.Quests.Where(quest => quest.Type == QuestType.Normal && StateOf(quest.Id) == QuestCompleteState.InProgress);
        Assert.Equal([OpenSquare, AllQuests], open.Select(quest => quest.Id));
    }

    [Fact]
    public void A_milestone_reached_before_its_quest_is_credited()
    {
        Do("update_gallery_size", new { size = 6 });
        Do("update_quest_goal", new { goal_id = OpenSquare, goal_progress = 1 });
        // The gallery has grown already, but its quest shows nothing until the one before it has
        // been rewarded.
        Assert.Equal(QuestCompleteState.None, StateOf(EnlargeGallery));

        // No new quest is named, because the one that follows is complete the moment it opens.
        // Taking its reward then leads on to OpenAirport.
        Assert.Null(Take(OpenSquare));
        Assert.Equal(QuestCompleteState.Complete, StateOf(EnlargeGallery));
        Assert.Equal(OpenAirport, Take(EnlargeGallery));
        Assert.Equal(QuestCompleteState.InProgress, StateOf(OpenAirport));
    }

    [Fact]
    public void Dailies_start_afresh_each_day()
    {
        Do("update_quest_goal", new { goal_id = Daily, goal_progress = Goal(Daily).GoalValue });
        Assert.Null(Take(Daily));
        Pass(days: 1);
        // The finished and rewarded daily is open again with its progress back at 0.
        Assert.Equal((QuestCompleteState.InProgress, 0), (StateOf(Daily), Goal(Daily).CurrentProgress));
    }

    [Fact]
    public void A_timed_event_brings_drops_and_quests_that_can_be_skipped()
    {
        var schedule = Data.Schedules.Events[1];
        Reach(schedule);
        Assert.True(Db.Events[0] is { IsActive: true, AllowEventPopup: true });
        Do("hide_event_popup", new { });
        Assert.False(Db.Events[0].AllowEventPopup);
        Assert.Contains(Date(Mira).items!, item => item.item_id == Lantern);

        Do("update_quest_goal", new { goal_id = EventQuest, goal_progress = 3 });
        Refused("not complete", "take_quest_reward", new { quest_id = EventQuest, is_force = false });
        Do("take_quest_reward", new { quest_id = EventQuest, is_force = true });
        // Skipping charges for the missing steps and rounds up: at 0.5 a step with 5 steps left,
        // 2.5 becomes 3 crystals.
        var price = (int)Math.Ceiling(Goal(EventQuest).SkipCost * (Goal(EventQuest).GoalValue - 3));
        Assert.Equal(100 - price + Db.FindQuest(EventQuest)!.Rewards[0].Count, Purse.Crystals);

        // Here the clock is set directly, so the end of the event has to reach the client in the
        // answer to an ordinary action.
        Clock.Now = Clock.Now.AddDays(schedule.Days);
        Db.ParseServerProfileData(Client.Act("hide_event_popup").diff);
        Assert.Equal((false, QuestCompleteState.None), (Db.Events[0].IsActive, StateOf(EventQuest)));
        Pass(days: schedule.EveryDays - schedule.Days);
        Assert.Equal((true, QuestCompleteState.InProgress), (Db.Events[0].AllowEventPopup, StateOf(EventQuest)));
    }

    [Fact]
    public void The_calendar_gives_one_day_a_day_waits_for_the_absent_and_starts_over()
    {
        for (var day = 0; day < 7; day++)
        {
            var reward = Db.DailyRewards[day];
            // Reads the balance this day's reward pays into, so one comparison serves coins,
            // crystals and items.
            int Held() => reward.Type switch
            {
                DailyRewardType.SoftCurrency => Purse.Coins,
                DailyRewardType.HardCurrency => Purse.Crystals,
                _ => Count(reward.Parameter),
            };
            // Days with an even index take the doubled reward, so both ways are covered in one
            // week.
            var (before, is_doubled) = (Held(), day % 2 == 0);
            Assert.Equal(DailyRewardState.ReadyForClaim, reward.State);
            Do("take_daily_reward", new { is_doubled });
            Assert.Equal((DailyRewardState.Claimed, before + reward.Count * (is_doubled ? 2 : 1)), (reward.State, Held()));
            Refused("tomorrow", "take_daily_reward", new { is_doubled });
            // The absence grows from one day to seven, and still the next reward is the following
            // one: missed days are not skipped. After the seventh, the calendar is back at its
            // first day.
            Pass(days: 1 + day);
        }

        Assert.Equal(DailyRewardState.ReadyForClaim, Db.DailyRewards[0].State);
    }

    private QuestGoalInfo Goal(int questId) => Db.FindQuest(questId)!.Goals[0];

    private QuestCompleteState StateOf(int questId) => Db.FindQuest(questId)!.CompleteState;

    private int? Take(int quest_id) => Do<SRITakeQuestReward>("take_quest_reward", new { quest_id }).new_quest_id;
}
