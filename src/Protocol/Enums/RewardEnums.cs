/*
 * Numbers the kinds of reward and the reasons for them, with separate enums for daily, gatcha and
 * video rewards. The currencies don't share their numbers across these, so convert by name:
 * HardCurrency is 2 in RewardType and 0 in DailyRewardType.
 */
namespace Velmire.Protocol;

public enum RewardType
{
    SoftCurrency = 1,
    HardCurrency = 2,
    Item = 3,
    Girl = 4,
    Photo = 5,
}

public enum RewardReason
{
    PuzzleEventGoldChest = 1,
    PuzzleEventSilverChest = 2,
    PuzzleEventBronzeChest = 3,
    PuzzleEventNewGirl = 4,
    DungeonEventWinGameBronze = 5,
    DungeonEventWinGameSilver = 6,
    DungeonEventWinGameGold = 7,
    DungeonEventWinGameEpic = 8,
    DungeonEventWinGameGirl = 9,
    DungeonEventWinEvent = 10,
}

/// <summary>
/// Zero is a real reward here, so a record without a type key reads as HardCurrency.
/// </summary>
public enum DailyRewardType
{
    HardCurrency = 0,
    SoftCurrency = 1,
    Item = 2,
    Girl = 3,
}

public enum GatchaRewardType
{
    Item = 0,
    Girl = 1,
    Photo = 2,
    Outfit = 3,
    Animation = 4,
}

public enum VideoRewardType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Energy = 3,
}

public enum VideoRewardGroup
{
    MainMenuReward = 0,
    EnergyReward = 1,
}
