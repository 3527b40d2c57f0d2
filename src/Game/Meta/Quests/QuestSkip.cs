/*
 * Prices an event quest's reward and sells it. Offer works out the cost, shows the popup and, once
 * confirmed, goes through Shortfall to Buy, which takes the crystals before the quest manager
 * hands over the reward. The cost is fixed when the offer opens, so the player pays the price
 * shown.
 */
namespace Velmire;

/// <summary>Sells the reward of an event quest for crystals, by how much of its goal is missing.</summary>
public static class QuestSkip
{
    /// <summary>
    /// At 0.5 a step with 3 of 10 done, 7 are missing, and 3.5 is rounded up to 4. A goal met or
    /// passed costs 0.
    /// </summary>
    public static int Cost(QuestGoalInfo goal) =>
        (int)MathF.Ceiling(goal.SkipCost * Math.Max(0, goal.GoalValue - goal.CurrentProgress));

    public static bool IsPossible(QuestInfo quest) => quest is { Type: QuestType.Event, Goals.Count: > 0 };

    public static void Offer(QuestInfo quest)
    {
        if (!IsPossible(quest))
            return;

        // IsPossible has made sure that a first goal exists; the price ignores any others.
        var cost = Cost(quest.Goals[0]);
        var info = new BuyPopupInfo
        {
            TitleKey = "buy_label",
            DescriptionKey = "buy_reward_label",
            Cost = cost,
            Currency = CurrencyType.Hard,
        };
        Entry.Popups.ShowPopup(UIpopupType.SkipQuestPopup, info, confirmCallback: _ =>
        {
            // Read before Shortfall runs, so it tells whether the player already had enough. If
            // not, Buy sends no analytics event and does not show the spending.
            var isAffordable = Entry.Profile.MainData.HardCurrency >= cost;
            Shortfall.Require(CurrencyType.Hard, cost, () => Buy(quest, cost, isReported: isAffordable));
        });
    }

    private static void Buy(QuestInfo quest, int cost, bool isReported)
    {
        // The event may have ended while the player was deciding.
        if (!quest.IsListed)
            return;

        Wallet.Take(CurrencyType.Hard, cost);
        Entry.Quests.TakeQuestReward(quest.Id, true);
        if (!isReported)
            return;

        Entry.Server.SendEvent(new AnalyticSkipQuestData { quest_id = quest.Id, s_crystals = cost });
        Wallet.ShowSpent(CurrencyType.Hard, cost);
    }
}
