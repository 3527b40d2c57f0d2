namespace Velmire.UI;

/// <summary>Coins and crystals as a purchase sees them. A price in anything but crystals is paid in coins.</summary>
public static class Wallet
{
    private const float NoticeSeconds = 3;

    public static int Balance(CurrencyType currency) =>
        currency == CurrencyType.Hard ? Entry.Profile.MainData.HardCurrency : Entry.Profile.MainData.SoftCurrency;

    /// <summary>Lowers the balance ahead of the server. <see cref="Shortfall.Require"/> sees to it that it is enough.</summary>
    public static void Take(CurrencyType currency, int amount)
    {
        if (currency == CurrencyType.Hard)
            Entry.Content.ChangeHard(-amount);
        else
            Entry.Content.ChangeSoft(-amount);
    }

    /// <summary>Counts a payment towards the quests that ask for spending.</summary>
    public static void ReportSpent(CurrencyType currency, int amount) => Entry.Quests.UpdateQuestProgress(
        currency == CurrencyType.Hard ? QuestGoalType.SpendHardCurrency : QuestGoalType.SpendSoftCurrency, amount);

    public static void ShowSpent(CurrencyType currency, int amount) =>
        Entry.Tooltips.ShowIncomeTooltip($"-{amount}", Kit.Sprite(Amount.IconOf(currency)), NoticeSeconds);
}
