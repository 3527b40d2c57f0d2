namespace Velmire.UI;

/// <summary>Fills the player's energy for crystals, wherever it is offered.</summary>
public static class EnergyRefill
{
    private const int FullEnergy = 20;

    /// <param name="refilled">Runs after a paid refill. A video brings its energy by itself.</param>
    /// <param name="accepted">Runs when the player has agreed to pay, whether or not the balance allowed it.</param>
    public static void Offer(
        string descriptionKey, int weight = 1, Action? refilled = null, int? shopWeight = null, Action? accepted = null)
    {
        var cost = Entry.Content.Consts.EnergyRefillCost;
        var info = new BuyPopupInfo
        {
            TitleKey = "buy_energy",
            DescriptionKey = descriptionKey,
            Cost = cost,
            Currency = CurrencyType.Hard,
        };
        Entry.Popups.ShowPopup(UIpopupType.BuyEnergyPopup, info, weight, popup =>
        {
            if (((UIBuyEnergyPopup)popup).IsAdsConfirm)
                return;
            Shortfall.Require(CurrencyType.Hard, cost, () => Buy(cost, refilled), shopWeight ?? weight);
            accepted?.Invoke();
        });
    }

    private static void Buy(int cost, Action? refilled)
    {
        Entry.Server.RefillEnergy();
        Wallet.Take(CurrencyType.Hard, StaticConsts.REFILL_ENERGY_PRICE);
        Entry.Content.RefillEnergy(FullEnergy);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.RechargeEnergy, 1);
        Wallet.ReportSpent(CurrencyType.Hard, cost);
        refilled?.Invoke();
    }
}
