/*
 * Records progress on quest goals and hands out quest rewards. Both actions go through Open, which
 * lets through only a quest that the player has and whose reward is not yet taken. Advance adds to
 * a goal; TakeReward closes the quest, grants its rewards and answers with the id that
 * OpenStoryQuests gives.
 */
namespace Velmire.LocalServer;

internal static class QuestActions
{
    public static void Advance(Player player, ServerUpdateQuestGoalRequestData data)
    {
        Require(data.goal_progress is >= 0 and <= Fixed.LargestAmount, "That is no sensible amount.");
        var quest = player.Data.Content.quest.Records().FirstOrDefault(quest => quest.goals?.ContainsKey(data.goal_id) == true);
        Require(quest != null, "There is no such goal.");
        var progress = Open(player, quest);
        // The request holds an increase, not a total. The sum is capped, so 9,999,990 plus 50 is
        // stored as 9,999,999.
        progress.Goals[data.goal_id] = Math.Min(Fixed.LargestAmount, progress.Progress(data.goal_id) + data.goal_progress);
    }

    public static SRITakeQuestReward TakeReward(Player player, ServerTakeQuestRewardRequestData data)
    {
        var quest = player.Data.Quest(data.quest_id);
        var progress = Open(player, quest);
        // An unfinished event quest can be bought out, priced by its first goal: at 7 of 10 with a
        // skip cost of 0.5, the 3 missing make 1.5, rounded up to 2 crystals.
        if (progress.StateOf(quest) != QuestCompleteState.Complete)
        {
            Require(data.is_force && quest.type == QuestType.Event, "That quest is not complete.");
            var goal = quest.goals.Records().First();
            var missing = Math.Max(0, goal.goal_value - progress.Progress(goal.id));
            player.Pay(CurrencyType.Hard, (int)MathF.Ceiling(goal.skip_cost * missing));
        }

        progress.IsTaken = true;
        foreach (var reward in quest.rewards.Records())
        {
            // Apart from the secret, the cast keeps the number as it is, so the two enums must
            // agree on their values.
            player.Grant(reward.type == QuestRewardType.Secret
                ? new Reward(RewardType.HardCurrency, 0, player.Data.Economy.SecretQuestCrystals)
                : new Reward((RewardType)reward.type, reward.parameter, reward.count));
        }

        return new SRITakeQuestReward { new_quest_id = player.OpenStoryQuests() };
    }

    private static QuestProgress Open(Player player, SRIStaticDataQuest quest)
    {
        var progress = player.State.Quests.GetValueOrDefault(quest.id);
        Require(progress is { IsTaken: false }, "That quest is not open.");
        return progress;
    }
}
