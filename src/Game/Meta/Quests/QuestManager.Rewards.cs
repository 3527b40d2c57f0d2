/*
 * Hands over a quest's rewards and runs what follows from them. TakeQuestReward removes the quest
 * from the content, then tells the server. If no reward is a girl, the rewards are applied at once
 * and FollowUp runs straight away; otherwise FollowUp waits for the answer, which also asks for a
 * new profile. FollowUp advances the goals that count finished quests and collected items,
 * announces prizes, raises OnQuestsChanged and shows the income.
 */
namespace Velmire;

public sealed partial class QuestManager
{
    public void TakeQuestReward(int questId, bool isForce)
    {
        // A quest that was already taken is no longer found, so a repeated tap neither sends a
        // second request nor pays twice.
        if (Entry.Content.FindQuest(questId) is not { } quest)
            return;

        Entry.Sound.PlaySound("quest_complete");
        Entry.Content.RemoveQuest(quest);

        // Only the server can hand over a girl, so all of such a quest's rewards come with the next profile.
        var waitsForServer = quest.Rewards.Exists(reward => reward.Type == QuestRewardType.Girl);
        Entry.Server.TakeQuestReward(questId, isForce, OnAnswer);
        if (waitsForServer)
            return;

        quest.Rewards.ForEach(ApplyReward);
        FollowUp(quest);

        void OnAnswer(int? newQuestId)
        {
            if (waitsForServer)
                FollowUp(quest);

            // Only a profile brings her, or a next quest that is complete already. Neither should wait for the next sync.
            if (waitsForServer || (newQuestId is null && quest.Type == QuestType.Normal))
                Entry.Server.GetProfile();
            // A comparison with null is false, so null ends here just as a negative id does.
            if (newQuestId is not >= 0)
                return;

            // An id that the content does not hold gives null, which ActualizeGoals ignores.
            if (!waitsForServer)
                ActualizeGoals(Entry.Content.FindQuest(newQuestId));

            // The new quest may be complete from the start.
            CheckCompletedQuests();
            OnNewQuestTaken?.Invoke(newQuestId);
        }
    }

    private static void ApplyReward(QuestRewardInfo reward)
    {
        // Girl and Secret have no case, so nothing is credited locally for them.
        switch (reward.Type)
        {
            case QuestRewardType.SoftCurrency:
                Entry.Content.ChangeSoft(reward.Count);
                break;
            case QuestRewardType.HardCurrency:
                Entry.Content.ChangeHard(reward.Count);
                break;
            case QuestRewardType.Item:
                Entry.Content.ChangeItemCount(reward.IntParameter, reward.Count);
                break;
            case QuestRewardType.Photo:
                Entry.Content.UnlockPhoto(reward.IntParameter);
                break;
        }
    }

    private static void AnimateRewards(QuestInfo quest)
    {
        foreach (var reward in quest.Rewards)
        {
            // Photos and secrets are left out here, as is a reward without an icon, such as an
            // item missing from the content.
            if (reward.Type is not (QuestRewardType.Photo or QuestRewardType.Secret) && QuestIcons.Of(reward) is { } icon)
                Entry.Tooltips.ShowIncomeTooltip(reward.Count.ToString(), icon, 3);
        }
    }

    private void FollowUp(QuestInfo quest)
    {
        CheckQuestRewards(quest);
        // Raised even if no goal moved above, because the badges must still drop the quest that
        // was taken.
        OnQuestsChanged?.Invoke();
        if (quest.Id == StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)
            Entry.Popups.ShowPopup(UIpopupType.RukPopup);
        else
            AnimateRewards(quest);
    }

    private void CheckQuestRewards(QuestInfo quest)
    {
        // A daily quest counts towards one total, and a quest that is neither daily nor an event
        // towards the other. The two excluded ids add nothing to these totals.
        if (quest.IsDaily && quest.Id != StaticConsts.MAIN_DAILY_QUEST_ID)
            UpdateQuestProgress(QuestGoalType.CompleteAllDailyQuests, 1);
        if (!quest.IsDaily && quest.Type != QuestType.Event && quest.Id != StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)
            UpdateQuestProgress(QuestGoalType.CompleteAllQuests, 1);

        foreach (var reward in quest.Rewards)
        {
            QuestPrizes.Announce(reward);
            // The item id goes along as a parameter, so a goal that names another item does not
            // advance.
            if (reward.Type == QuestRewardType.Item)
                UpdateQuestProgress(QuestGoalType.CollectItem, reward.Count, reward.IntParameter);
        }
    }
}
