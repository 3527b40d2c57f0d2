namespace Velmire.Ads;

/// <summary>The name under which analytics knows the place of a video.</summary>
public static class AdsPlacement
{
    public static string Of(AdsRewardType type, bool isGeneralGroup) => NameOf(type) + (isGeneralGroup ? "_a" : "_b");

    private static string NameOf(AdsRewardType type) => type switch
    {
        AdsRewardType.turns => "turnsvideo",
        AdsRewardType.energy => "energyvideo",
        AdsRewardType.resources => "resourcesvideo",
        AdsRewardType.loseRefillEnergy => "loserefillvideo",
        AdsRewardType.powerUp => "adspowerupplacement",
        AdsRewardType.additionalCurrency => "additionalcurrencyvideo",
        AdsRewardType.girlEnergy => "girlenergyvideo",
        AdsRewardType.gachaFreeRoll => "gachafreerollvideo",
        AdsRewardType.calendarDoubleReward => "calendardoublerewardvideo",
        AdsRewardType.interstitial => "Interstitial",
        AdsRewardType.interstitial_before => "interstitial_before",
        AdsRewardType.interstitial_half_turn => "interstitial_half_turn",
        AdsRewardType.interstitial_after => "interstitial_after",
        _ => "",
    };
}
