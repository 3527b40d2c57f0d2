namespace Velmire.UI;

/// <summary>What every purchase does when the player is short: say how much is missing, open the shop, and look again.</summary>
public static class Shortfall
{
    private const float MessageSeconds = 6;

    /// <param name="pay">Runs at once if the balance is enough, else as soon as a purchase in the shop has made it so.</param>
    /// <param name="shopWeight">Must be above that of a popup which stays open meanwhile.</param>
    /// <param name="gaveUp">Runs when the player leaves the shop without having enough.</param>
    /// <param name="seconds">How long the message stays.</param>
    public static void Require(
        CurrencyType currency, int cost, Action pay, int shopWeight = 1, Action? gaveUp = null, float seconds = MessageSeconds)
    {
        if (Missing(currency, cost) <= 0)
            pay();
        else
            OfferShop(currency, cost, shopWeight, LookAgain, gaveUp, seconds);

        void LookAgain() => Require(currency, cost, pay, shopWeight, gaveUp, seconds);
    }

    /// <summary>The message and the shop alone, for a purchase that the player has to ask for again.</summary>
    public static void OfferShop(CurrencyType currency, int cost, int shopWeight = 1, Action? bought = null, Action? left = null,
        float seconds = MessageSeconds)
    {
        var isHard = currency == CurrencyType.Hard;
        var key = isHard ? "not_enough_crystalls_description" : "not_enough_cash_description";
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Format(key, Missing(currency, cost)), seconds);
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, isHard ? MenuTab.Crystals : MenuTab.Cash, shopWeight,
            _ => bought?.Invoke(), _ => left?.Invoke());
    }

    private static int Missing(CurrencyType currency, int cost) => cost - Wallet.Balance(currency);
}
