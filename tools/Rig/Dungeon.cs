using Velmire.LocalServer;

namespace Velmire.Rig;

/// <summary>Plays the dungeon with the pointer, from the main menu and back to it.</summary>
public static class Dungeon
{
    private const int EventId = 1;
    private const int DatesToOpen = 11;

    public static DungeonEventInfo Info => Entry.Content.DungeonEvents[0];

    /// <summary>The first level that has not been won.</summary>
    public static DungeonEventLevel NextLevel =>
        Info.Levels.Values.OrderBy(level => level.GlobalOrder).First(level => level.State != DungeonLevelState.Completed);

    /// <summary>A player to whom the dungeon has just opened.</summary>
    public static void Ready(Player player) => player.State.Counters.Dates = DatesToOpen;

    /// <summary>A player who has seen the intro and won so many levels. Apply it after <see cref="Ready"/>.</summary>
    public static Action<Player> Won(int levels) => player =>
    {
        var progress = player.State.Dungeons[EventId];
        progress.Status = SpecialEventStatus.InProgress;
        progress.WonLevels.UnionWith(Enumerable.Range(1, levels));
    };

    /// <summary>Goes to the dungeon's map, through the intro if it has not been seen.</summary>
    public static void EnterDungeon(this GameRig game)
    {
        var hub = game.Window<UIMainMenuWindow>();
        game.DismissPopups();
        if (hub.Controller.CurrentMenuButton != MenuButtonType.Map)
            game.Tap(hub.MenuBar[MenuButtonType.Map]);
        if (hub.Controller.MapType == MapType.UmbraxEventMap && Info.Status == SpecialEventStatus.InProgress)
            return;

        game.Tap("dungeon");
        game.Tap("de_enter");
        game.ReadComics();
    }

    /// <summary>Taps through comics until no page is left.</summary>
    public static void ReadComics(this GameRig game)
    {
        game.Until(() =>
        {
            if (!game.All<UIComicsElement>().Any())
                game.Settle();
            if (!game.All<UIComicsElement>().Any())
                return true;
            game.Tap(Vector2.Zero);
            game.Pass(0.2f);
            return false;
        }, what: "the comics to end");
    }

    /// <summary>Opens the next level's hall and taps the level: its match begins, or its lock is shown.</summary>
    public static void ChooseNextLevel(this GameRig game)
    {
        game.EnterDungeon();
        game.Tap(NextLevel.Zone.TitleKey());
        game.Tap($"level_{NextLevel.Id}");
    }

    /// <summary>Pays the next level's lock, with crystals for what is missing, and waits until the board takes input.</summary>
    public static Match3Data StartDungeonLevel(this GameRig game)
    {
        game.ChooseNextLevel();
        if (NextLevel.State == DungeonLevelState.Locked)
        {
            game.Tap("pay");
            game.Tap("start_match");
        }

        game.Window<UIMatch3Window>();
        game.Until(() => Entry.Profile.Match3Data.Interactable);
        return Entry.Profile.Match3Data;
    }

    /// <summary>Declines extra moves and more room in the gallery, takes the chest and reads the comics.</summary>
    public static void LeaveDungeonLevel(this GameRig game)
    {
        while (!game.All<UIMainMenuWindow>().Any())
        {
            game.Until(() => game.TopPopup != null || game.All<UIMainMenuWindow>().Any(), what: "the level's result");
            if (game.All<UIMatch3Window>().Any())
                game.ClosePopup();
        }

        game.ReadComics();
    }

    /// <returns>Whether the next level was won.</returns>
    public static bool PlayDungeonLevel(this GameRig game, DatePlayer? player = null)
    {
        game.StartDungeonLevel();
        var isWin = (player ?? new DatePlayer(game)).PlayToEnd();
        game.LeaveDungeonLevel();
        return isWin;
    }
}
