/*
 * Tells how far a calendar day's reward has come; a new DailyRewardInfo starts as Locked.
 */
namespace Velmire.Data;

public enum DailyRewardState
{
    Locked = 0,
    ReadyForClaim = 1,
    Claimed = 2,
}
