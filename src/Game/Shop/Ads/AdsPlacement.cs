/*
 * Builds the placement string that accompanies the analytics of a rewarded video. Of joins a base
 * name, picked by NameOf from the reward type, with a suffix for the player's test group.
 * ShowRewardedVideo builds the string once and uses it for both the start and the finish events,
 * so the two can be matched.
 */
namespace Velmire.Ads;

/// <summary>The name under which analytics knows the place of a video.</summary>
public static class AdsPlacement
{
    /// <summary>
    /// These strings leave the game as they are written, so a changed spelling would be counted as
    /// a different placement.
    /// </summary>
    private const string turnsPlacement = "turnsvideo";
    private const string energyPlacement = "energyvideo";
    private const string resourcesPlacement = "resourcesvideo";
    private const string loseRefillPlacement = "loserefillvideo";
    private const string powerUpPlacement = "adspowerupplacement";
    private const string additionalCurrencyPlacement = "additionalcurrencyvideo";
    private const string girlEnergyPlacement = "girlenergyvideo";
    private const string gachaFreeRollPlacement = "gachafreerollvideo";
    private const string calendarDoubleRewardPlacement = "calendardoublerewardvideo";
    private const string interstitialPlacement = "Interstitial";
    private const string interstitialBeforePlacement = "interstitial_before";
    private const string interstitialHalfTurnPlacement = "interstitial_half_turn";
    private const string interstitialAfterPlacement = "interstitial_after";

    /// <summary>
    /// For example, energy gives "energyvideo_a" in the general group and "energyvideo_b" outside
    /// it.
    /// </summary>
    public static string Of(AdsRewardType type, bool isGeneralGroup) => NameOf(type) + (isGeneralGroup ? "_a" : "_b");

    /// <summary>
    /// A type without a case falls through to an empty name, and Of then returns the bare suffix. A
    /// new member of AdsRewardType therefore needs its own case here.
    /// </summary>
    private static string NameOf(AdsRewardType type) => type switch
    {
        AdsRewardType.turns => turnsPlacement,
        AdsRewardType.energy => energyPlacement,
        AdsRewardType.resources => resourcesPlacement,
        AdsRewardType.loseRefillEnergy => loseRefillPlacement,
        AdsRewardType.powerUp => powerUpPlacement,
        AdsRewardType.additionalCurrency => additionalCurrencyPlacement,
        AdsRewardType.girlEnergy => girlEnergyPlacement,
        AdsRewardType.gachaFreeRoll => gachaFreeRollPlacement,
        AdsRewardType.calendarDoubleReward => calendarDoubleRewardPlacement,
        AdsRewardType.interstitial => interstitialPlacement,
        AdsRewardType.interstitial_before => interstitialBeforePlacement,
        AdsRewardType.interstitial_half_turn => interstitialHalfTurnPlacement,
        AdsRewardType.interstitial_after => interstitialAfterPlacement,
        _ => "",
    };
}
