/*
 * Tells how a match was left; analytics receives the number, so existing values must not change.
 */
namespace Velmire.Game.Match3;

public enum LeaveReason
{
    RageQuit = 1,
    FromButton = 2,
}
