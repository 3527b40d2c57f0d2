/*
 * The kinds of match, which decide the goal, the gems, the reports and the way back.
 */
namespace Velmire.Game.Match3;

public enum MatchGameMode
{
    Game = 0,
    SuperGame = 1,
    FirstGame = 2,
    Tutorial = 3,
    DungeonEventGame = 4,
}
