/*
 * Fills an affection card from its goal and hands out the reward. Init stores the goal, builds the
 * pile of reward icons and ends in Refresh, which can be called again whenever the goal's progress
 * or state may have changed. The green button leads to TakeReward, which works on the same stored
 * goal.
 */
namespace Velmire;

/// <summary>One affection goal: how far it is, and its reward.</summary>
public sealed partial class UIAffectionElement : Row
{
    private const float RewardStep = 40;

    private AffectionInfo info = null!;

    public void Init(AffectionInfo goal)
    {
        info = goal;
        takeRewardButton.Name = $"affection_{goal.Id}";
        icon.Sprite = Kit.Sprite(goal.Icon);
        title.SetLocalizationKey(goal.Title);
        description.SetLocalizationKey(goal.Description);
        InitRewards(goal.Rewards);
        Refresh();
    }

    public void Refresh()
    {
        var isDue = info.CompleteState == AffectionCompleteState.Complete;
        var isTaken = info.CompleteState == AffectionCompleteState.RewardTaken;
        progressValue.text = $"{info.CurrentProgress}/{info.MaxProgress}";
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would divide to 0.
        questProgressBar.SetProgress((float)info.CurrentProgress / info.MaxProgress);

        card.Sprite = isDue ? Theme.BrightCard : Theme.Card;
        takeRewardButton.Active = isDue;
        progress.Active = !isDue;
        questProgressBar.Active = !isDue && !isTaken;
        rewardsTransform.Active = !isTaken;
        collectedIcon.Active = isTaken;
    }

    /// <summary>
    /// Shows nothing unless both the outfit and the girl it belongs to are found.
    /// </summary>
    private static void AnnounceOutfit(ItemStaticData item)
    {
        Entry.Content.GetGirlAndOutfitInfoByItemId(item.Id, out var outfit, out var girl);
        if (outfit != null && girl != null)
            PrizePopups.OfferViewer(new NewPhotoPopupData { type = NewPhotoPopupType.outfit, girl = girl, outfitData = outfit });
    }

    private void InitRewards(List<ItemStaticData> rewards)
    {
        rewardsTransform.DestroyChildren();
        foreach (var (index, reward) in rewards.Index())
            rewardsTransform.Add(new UIAffectionRewardElement().At(-RewardStep * index, -RewardStep * index)).Init(reward);

        // The pile grows down and to the left, and stays in the middle of its slot.
        rewardsTransform.Position = new Vector2(RewardStep * (rewards.Count - 1) / 2);
    }

    /// <summary>
    /// The server is told first, then the items are added to the local counts, and the goal is
    /// marked last. Find stops at the first outfit, so one announcement is made even if the reward
    /// holds several.
    /// </summary>
    private void TakeReward()
    {
        Entry.Server.TakeAffectionReward(info.Id);
        foreach (var item in info.Rewards)
            Entry.Content.ChangeItemCount(item.Id, item.Count);
        if (info.Rewards.Find(item => item.Type == ItemType.Outfit) is { } outfitReward)
            AnnounceOutfit(outfitReward);
        Entry.Content.TakeAffection(info);
    }
}
