/*
 * Holds the board's touch state, which MainField.EndGame resets to NotTouching.
 */
namespace Velmire.Game.Match3;

public enum TouchFieldMode
{
    NotTouching = 0,
    Touching = 1,
    DestroyingGems = 2,
}
