/*
 * Carries the tuning numbers for energy, dates, the photo gallery and match or talk rewards as
 * plain writable fields. A new instance has them all at zero or false except
 * PhotoGalleryResizeValue, which stays 9 until overwritten.
 */
namespace Velmire.Data;

/// <summary>The main balance.</summary>
public sealed class ConstsData
{
    public float GirlArrivalChance;
    public int MaxEnergyCount;
    public int MaxGirlFatigue;
    public int EnergyRefillCost;
    public int PhotoGalleryResizeCost;
    public int PhotoGalleryResizeValue = 9;
    public float SuccessfullDateModifier;
    public float SuccessfullSuperDateLevelModifier;
    public float FarmCountModifier;
    public int WinGameSoftReward;
    public int LoseGameSoftReward;
    public int WinTalkSoftReward;
    public int FactTalkSoftReward;
    public int LoseTalkSoftReward;
    public bool IsShowAds;
}
