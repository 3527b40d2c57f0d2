/*
 * Selects the placement name, the reward granted in RewardForAds, and the profile switch checked
 * for an interstitial.
 */
namespace Velmire.Ads;

/// <summary>What a video is watched for.</summary>
public enum AdsRewardType
{
    turns = 0,
    energy = 1,
    resources = 2,
    loseRefillEnergy = 3,
    powerUp = 4,
    additionalCurrency = 5,
    girlEnergy = 6,
    gachaFreeRoll = 7,
    calendarDoubleReward = 8,
    interstitial = 9,
    interstitial_before = 10,
    interstitial_half_turn = 11,
    interstitial_after = 12,
}
