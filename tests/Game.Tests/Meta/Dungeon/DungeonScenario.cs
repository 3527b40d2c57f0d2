using Velmire.LocalServer;

namespace Velmire.Game.Tests.Meta;

internal static class DungeonScenario
{
    public const int VaultKey = 41;

    public static MapType ShownMap(this GameRig game) => game.Window<UIMainMenuWindow>().Controller.MapType;

    /// <summary>A rich player on the dungeon's map, who has won so many levels.</summary>
    public static GameRig InDungeon(int won, params Action<Player>[] changes)
    {
        var game = GameRig.Start([Players.TutorialDone, Players.Rich, Dungeon.Ready, Dungeon.Won(won), .. changes]);
        game.EnterDungeon();
        return game;
    }
}
