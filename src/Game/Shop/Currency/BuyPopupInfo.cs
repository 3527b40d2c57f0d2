namespace Velmire;

/// <summary>What a popup that asks for a payment shows.</summary>
public sealed class BuyPopupInfo
{
    public string TitleKey = "";
    public string DescriptionKey = "";
    public int Cost;
    public int Count;
    public CurrencyType Currency;

    /// <summary>The video that may be watched instead of paying for energy.</summary>
    public AdsRewardType Video = AdsRewardType.energy;
}
