/*
 * Numbers the kinds, groups, goals, rewards and completion states of quests. Content and profile
 * records carry these as bare numbers, and System.Text.Json accepts a number that has no member,
 * so code that switches on one needs a default branch.
 */
namespace Velmire.Protocol;

public enum QuestType
{
    Normal = 0,
    Daily = 1,
    Event = 2,
}

public enum QuestCompleteState
{
    None = 0,
    InProgress = 1,
    Complete = 2,
    CompleteAndTakeReward = 3,
}

/// <summary>
/// Shares 1 to 5 with RewardType, but adds None and Secret, which have no counterpart there.
/// </summary>
public enum QuestRewardType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Item = 3,
    Girl = 4,
    Photo = 5,
    Secret = 6,
}

/// <summary>
/// The numbers are not contiguous: 13 is absent and CompleteAllQuests is 99, so the count of
/// members can't serve as a range or an array size.
/// </summary>
public enum QuestGroup
{
    None = 0,
    SpendHardCurrency = 1,
    Date = 2,
    Dialog = 3,
    Other = 4,
    Items = 5,
    Gifts = 6,
    Daily = 7,
    SuperDate = 8,
    Fact = 9,
    OpenPhoto = 10,
    UnlockZone = 11,
    GirlUpgrade = 12,
    UpgradeUserSkill = 14,
    EventHalloween = 15,
    EventValerien = 16,
    EventMarivel = 17,
    EventTeskar = 18,
    CompleteAllQuests = 99,
}

/// <summary>
/// Not interchangeable with QuestGroup although names recur: Dialog is 15 here and 3 there, and
/// CompleteAllQuests is 32 here and 99 there.
/// </summary>
public enum QuestGoalType
{
    None = 0,
    SpendHardCurrency = 1,
    Date = 2,
    SuperDate = 3,
    OpenFact = 4,
    SpendItems = 5,
    BuyGirlGift = 6,
    OpenIvyAndNightClub = 7,
    ResizeGallery = 8,
    UpgradeUserSkill = 9,
    UpgradeGirlSkill = 10,
    FullUpgradeGirlSkill = 11,
    RechargeEnergy = 12,
    BuyExtraMoves = 13,
    SpendSoftCurrency = 14,
    Dialog = 15,
    UsePowerUp = 16,
    CompleteAllDailyQuests = 17,
    UseFirstPowerUp = 18,
    UseSecondPowerUp = 19,
    UseThirdPowerUp = 20,
    SpendEnergy = 21,
    ActivateFirstSuperGem = 22,
    ActivateSecondSuperGem = 23,
    ActivateThirdSuperGem = 24,
    GetZoneRevenue = 25,
    WatchVideo = 26,
    GetItemFromDate = 27,
    OpenPhoto = 28,
    UnlockHotel = 29,
    UnlockNighClub = 30,
    UnlockBeach = 31,
    CompleteAllQuests = 32,
    DateFarm = 33,
    SuperDateFarm = 34,
    CollectItem = 35,
    UnlockZone1 = 36,
    UnlockZone2 = 37,
    UnlockZone3 = 38,
    UnlockZone4 = 39,
    UnlockZone5 = 40,
}
