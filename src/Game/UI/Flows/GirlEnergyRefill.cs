/*
 * Sells a refill of one girl's energy. Offer opens the popup, and confirming it leads to Refill:
 * directly after a video, or through Shortfall.Require for coins, which may pass through the shop
 * first.
 */
namespace Velmire.UI;

/// <summary>Fills a girl's energy for coins or a video. Nothing changes until the server has answered.</summary>
public static class GirlEnergyRefill
{
    private const int Price = StaticConsts.REFILL_GIRL_ENERGY_PRICE;

    public static void Offer(CharacterStaticData girl)
    {
        var info = new BuyPopupInfo
        {
            TitleKey = "buy_energy",
            DescriptionKey = "buy_girl_energy_description",
            Currency = CurrencyType.Soft,
            Cost = Price,
            Video = AdsRewardType.girlEnergy,
        };
        Entry.Popups.ShowPopup(UIpopupType.BuyEnergyPopup, info, 1, popup =>
        {
            // The popup has played the video itself.
            if (((UIBuyEnergyPopup)popup).IsAdsConfirm)
                Refill(girl, isAds: true);
            else
                Shortfall.Require(CurrencyType.Soft, Price, () => Refill(girl, isAds: false), seconds: 5);
        });
    }

    /// <summary>
    /// Takes no coins from the local balance; isAds tells the server how the refill was paid. The
    /// event waits for the request's callback, and reports 0 coins for a video.
    /// </summary>
    private static void Refill(CharacterStaticData girl, bool isAds) => Entry.Server.RefillGirlEnergy(girl.Id, isAds, () =>
        Entry.Server.SendEvent(new AnalyticRefillGirlEnergyData
        {
            girl_id = girl.Id,
            is_for_ads = isAds,
            s_soft = isAds ? 0 : Price,
            world_id = (int)girl.Game,
        }));
}
