/*
 * Reports quest progress, takes quest rewards and completes tutorial steps. UpdateQuestGoal is a
 * plain unmerged request. TakeQuestReward does not merge either: it sends the analytics for the
 * quest taken, starts the quest that follows and passes that quest's id to the callback.
 * CompleteTutorialStep merges first and then tells the tutorial.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    /// <param name="goalProgress">The amount just added to the goal, not its total.</param>
    public void UpdateQuestGoal(int goalId, int goalProgress, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpdateQuestGoalRequestData { goal_id = goalId, goal_progress = goalProgress };
        SendUnmerged(ActionNames.UpdateQuestGoal, data, callback, onFailure,
            $"Update quest goal {goalId} with progress {goalProgress}");
    }

    /// <param name="callback">Gets the id of the quest that follows, if one does.</param>
    public void TakeQuestReward(int questId, bool isForce, Action<int?>? callback = null, Action? onFailure = null)
    {
        var data = new ServerTakeQuestRewardRequestData { quest_id = questId, is_force = isForce };
        Request<SRITakeQuestReward>(ActionNames.TakeQuestReward, () => data, onFailure, (answer, completion) =>
        {
            LogAction($"Take reward for quest {questId}");
            // A quest missing from the content only loses its analytics event; the rest of the
            // handler still runs.
            if (Entry.Content.FindQuest(questId) is { } taken)
                SendEvent(RewardEventOf(taken));

            // The answer must hold at least one item, but its response may be missing. The id is
            // then null, as it is when no quest follows.
            var newQuestId = answer.items![0].response?.new_quest_id;
            if (Entry.Content.FindQuest(newQuestId) is { } next)
            {
                // Set by hand because this answer is not merged.
                next.CompleteState = QuestCompleteState.InProgress;
                SendEvent(new AnalyticNewQuestData { quest_id = next.Id, n_group = (int)next.Group, b_is_daily = next.IsDaily });
            }

            // The callback gets the id as the server gave it, even if no quest with that id was
            // found in the content.
            completion.Succeed(() => callback?.Invoke(newQuestId));
        });
    }

    public void CompleteTutorialStep(int stepId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerCompleteTutorialStepRequestData { tutorial_step_id = stepId };
        Send(ActionNames.CompleteTutorialStep, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Complete tutorial step {stepId}");
            // Comes after the merge, so the tutorial moves on with the answer already in the
            // profile.
            Entry.Tutorial.CompleteTutorialStep(stepId, true, false);
        });
    }

    /// <summary>
    /// The two sums hold only the last reward of their currency, or 0 if there is none: soft
    /// rewards of 50 and 70 give g_soft 70, not 120. The rewards list carries every one of them.
    /// </summary>
    private static AnalyticTakeQuestRewardData RewardEventOf(QuestInfo quest) => new()
    {
        quest_id = quest.Id,
        n_group = (int)quest.Group,
        is_daily = quest.IsDaily,
        g_soft = quest.Rewards.LastOrDefault(reward => reward.Type == QuestRewardType.SoftCurrency)?.Count ?? 0,
        g_crystals = quest.Rewards.LastOrDefault(reward => reward.Type == QuestRewardType.HardCurrency)?.Count ?? 0,
        rewards = quest.Rewards.ConvertAll(reward => new AnalyticTakeQuestRewardItemData
        {
            type = reward.Type.ToString(),
            count = reward.Count,
            parameters = reward.Parameters,
            int_parameter = reward.IntParameter,
        }),
    };
}
