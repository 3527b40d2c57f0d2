namespace Velmire.Data;

/// <summary>
/// Changes that a screen makes the moment the player acts. They only bridge the wait for the server, whose values
/// overwrite them.
/// </summary>
public static partial class ContentExtentions
{
    public static void Update(this Content content) => content.State.MainData.InvokeDataChanged();

    public static void ChangeSoft(this Content content, int value) => content.State.MainData.SoftCurrency += value;

    public static void ChangeHard(this Content content, int value) => content.State.MainData.HardCurrency += value;

    public static void BuyPhoneMemory(this Content content, int photoCount) => content.State.MainData.PhotoMaxCount += photoCount;

    public static void ChangeItemCount(this Content content, int itemId, int count)
    {
        content.FindItem(itemId)?.Count += count;
        content.Update();
    }

    /// <summary>Sets the energy without the sound and the notice that <see cref="MainData.EnergyCount"/> brings.</summary>
    public static void RefillEnergy(this Content content, int energy)
    {
        content.Profile.CurrentEnergy = energy;
        content.Update();
    }

    public static void UnlockPhoto(this Content content, int photoId)
    {
        content.FindPhoto(photoId)?.IsOpen = true;
        content.Update();
    }

    /// <summary>Raises no event: the gallery redraws itself.</summary>
    public static void SetFavoritePhoto(this Content content, int photoId, bool isFavorite) =>
        content.FindPhoto(photoId)?.IsFavorite = isFavorite;

    /// <summary>Raises no event: the quest service announces its own changes.</summary>
    public static void UpdateQuestGoal(this Content content, QuestInfo quest, QuestGoalInfo goalInfo, int goalProgress)
    {
        goalInfo.CurrentProgress += goalProgress;
        if (quest.Goals.TrueForAll(goal => goal.CurrentProgress >= goal.GoalValue))
            quest.CompleteState = QuestCompleteState.Complete;
    }

    public static void RemoveQuest(this Content content, QuestInfo info)
    {
        if (content.FindQuest(info.Id) is not { } quest)
            return;

        quest.CompleteState = QuestCompleteState.CompleteAndTakeReward;
        content.Update();
    }

    public static void UpgradeSkill(this Content content, int id)
    {
        if (content.UserSkills.Find(skill => skill.Id == id) is { } found && found.CurrentUpgrade < found.Upgrades.Count)
            found.CurrentUpgrade++;
        content.Update();
    }

    public static void UnlockGirlGift(this Content content, GiftStaticData? gift)
    {
        gift?.Owned = true;
        content.Update();
    }

    public static void TakeAffection(this Content content, AffectionInfo affection)
    {
        affection.CompleteState = AffectionCompleteState.RewardTaken;
        content.Update();
    }

    public static void ChangeAffection(this Content content, int girlId, AffectionType affectionType, int progress)
    {
        if (content.FindGirl(girlId)?.Affections.Find(affection => affection.Type == affectionType) is not { } goal)
            return;

        goal.CurrentProgress += progress;

        // Progress can go on past the goal, and must not offer its reward a second time.
        if (goal.CurrentProgress >= goal.MaxProgress && goal.CompleteState != AffectionCompleteState.RewardTaken)
            goal.CompleteState = AffectionCompleteState.Complete;
        content.Update();
    }

    public static void TakeFacebookReward(this Content content)
    {
        content.Profile.FacebookRewardTaken = true;
        content.Update();
    }
}
