/*
 * Fills one row of the quest list. Init stores the quest and picks one of two layouts, the chest
 * for a main quest or the icon, text and rewards for any other; both read the stored quest, so
 * Init has to run before anything else here. It can run again with another quest, as the list
 * reuses its rows. OnButtonClick either takes the reward and redraws the UI or offers a paid skip.
 */
namespace Velmire.UI;

/// <summary>One quest of a list. A main quest is shown as a chest, any other with its rewards.</summary>
public sealed partial class UIQuestElement : Column
{
    /// <summary>
    /// Grows to the longest reward list shown so far and never shrinks; InitRewards hides the spare
    /// elements.
    /// </summary>
    private readonly List<UIQuestRewardElement> elements = [];
    private QuestInfo info = null!;

    private bool IsComplete => info.CompleteState == QuestCompleteState.Complete;

    public void Init(QuestInfo quest)
    {
        (info, Name) = (quest, $"quest_{quest.Id}");
        (mainEventQuestGO.Active, standardQuestGO.Active) = (quest.IsMain, !quest.IsMain);
        card.Sprite = IsComplete || quest.IsMain ? Theme.BrightCard : Theme.Card;
        if (quest.IsMain)
            ShowMain();
        else
            ShowStandard();
    }

    private void ShowMain()
    {
        mainQuestChestSprite.Sprite = Kit.Sprite(IsComplete ? "event_chest_opened" : "event_chest_closed");
        mainQuestDescriptionText.text = Entry.Locale.Format(info.TitleKey, "\n");
        // An unfinished main quest gets the button only if it is an event quest with goals;
        // otherwise nothing can be tapped.
        mainQuestTakeOrSkipButton.Active = IsComplete || QuestSkip.IsPossible(info);
        mainQuestTakeOrSkipButton.Name = IsComplete ? $"take_{info.Id}" : $"skip_{info.Id}";
        mainQuestTakeOrSkipButton.Image!.Sprite = Theme.Button(IsComplete ? Tone.Green : Tone.Gold);
        mainQuestTakeOrSkipButton.Text!.SetLocalizationKey(IsComplete ? "quest_take" : "quest_skip");
        ShowProgress(mainQuestProgressBar);
    }

    private void ShowStandard()
    {
        icon.Sprite = QuestIcons.GetQuestIcon(info.Group);
        text.SetLocalizationKey(info.TitleKey);
        (questProgressBar.Active, takeRewardButton.Active) = (!IsComplete, IsComplete);
        takeRewardButton.Name = $"take_{info.Id}";
        takeRewardButton.SetState(info.Type == QuestType.Event ? ButtonState.INACTIVE : ButtonState.ACTIVE);
        ShowProgress(questProgressBar);
        InitRewards(info.Rewards);
    }

    private void ShowProgress(UIProgressBar bar)
    {
        // Only the first goal is shown, even if the quest has more.
        var (done, needed) = info.Goals is [var goal, ..] ? (goal.CurrentProgress, goal.GoalValue) : (0, 0);
        bar.SetText($"{done}/{needed}");
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        // Progress of 5 of 4 is held at 1 for the bar, though the text still says 5/4.
        bar.SetProgress(MathF.Min(1, (float)done / needed));
    }

    private void InitRewards(List<QuestRewardInfo> rewards)
    {
        while (elements.Count < rewards.Count)
            elements.Add(rewardsTransform.Add(new UIQuestRewardElement()));
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].Active = i < rewards.Count;
            if (i < rewards.Count)
                elements[i].Init(rewards[i]);
        }
    }

    private void OnButtonClick(bool takes)
    {
        if (!takes)
        {
            QuestSkip.Offer(info);
            return;
        }

        // False marks an earned reward, while a purchase through QuestSkip passes true. The quest
        // leaves the content during this call, so the refresh has to come after it.
        Entry.Quests.TakeQuestReward(info.Id, false);
        Entry.UI.Refresh();
    }
}
