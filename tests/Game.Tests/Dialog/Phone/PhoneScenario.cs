/*
 * Starts a game past the tutorial with a prepared player, dismisses the popups and opens the phone
 * page, so that the tests of a derived class begin there; Dispose ends the game after each.
 */
namespace Velmire.Game.Tests.Dialog;

/// <summary>A player on the phone page, with five photos and three places for them.</summary>
public abstract class PhoneScenario : IDisposable
{
    /// <summary>
    /// The order counts: 270, 184 and 271 get the places, and 185 and 272 are locked.
    /// </summary>
    private static readonly int[] Album = [270, 184, 271, 185, 272];

    protected PhoneScenario()
    {
        Game = GameRig.Start(Players.TutorialDone, player =>
        {
            Array.ForEach(Album, player.AddPhoto);
            (player.State.GallerySize, player.State.Coins, player.State.Crystals) = (3, 1000, 5);
        });
        Game.DismissPopups();
        Game.Tap("page_phone");
    }

    protected GameRig Game { get; }

    protected static MainData Main => Entry.Profile.MainData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
