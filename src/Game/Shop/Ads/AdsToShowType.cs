/*
 * Tells IsReady which ad is meant; it refuses interstitial outright.
 */
namespace Velmire.Ads;

public enum AdsToShowType
{
    rewardedVideo = 0,
    interstitial = 1,
    anyType = 2,
}
