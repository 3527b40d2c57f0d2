/*
 * Brings a veteran player to Mira's screens and reads the live content there, looked up anew at
 * each call so that it also holds after a restart.
 */
using Velmire.LocalServer;

namespace Velmire.Game.Tests.Girls;

/// <summary>The way to Mira, for the scenarios of the screens that a visit leads to.</summary>
internal static class GirlScreens
{
    public static CharacterStaticData Mira => Entry.Content.FindGirl(27)!;

    public static int Crystals => Entry.Content.Profile.HardCurrency;

    public static int CountOf(int itemId) => Entry.Content.FindItem(itemId)!.Count;

    /// <summary>
    /// The caller owns the returned game and has to dispose it. A null prepare changes nothing.
    /// </summary>
    public static GameRig VisitMira(int crystals, Action<Player>? prepare = null, params string[] taps)
    {
        var game = GameRig.Start(Players.Veteran, player => player.State.Crystals = crystals, player => prepare?.Invoke(player));
        game.DismissPopups();
        game.Visit(27);
        foreach (var name in taps)
            game.Tap(name);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Expects to start one screen beyond the dialog: the first "back" leads to the dialog, the
    /// second to the main menu.
    /// </summary>
    public static void GoOnTo(this GameRig game, int girlId)
    {
        game.Tap("back");
        game.Window<UIDialogWindow>();
        game.Tap("back");
        game.Window<UIMainMenuWindow>();
        game.DismissPopups();
        game.Visit(girlId);
    }
}
