/*
 * Photographs the gatcha's building in three worlds, its prize groups, a roll paid for with a
 * video and a roll of ten. The steps share one game and build on each other: the free roll must be
 * used up before the waiting state can be shown.
 */
namespace Velmire.Rig.Screens;

public sealed class GatchaTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, Players.Rich, player => player.AddPhoto(278));
        game.DismissPopups();
        foreach (var (zoneId, world) in new[] { (0, "quillan"), (1, "qx"), (11, "umbrax") })
        {
            game.ShowZone(zoneId);
            studio.Shot($"gatcha_building_{world}");
        }

        game.OpenGatcha();
        studio.Shot("gatcha_free");
        foreach (var group in new[] { "power_ups", "photo", "outfit", "animation" })
        {
            game.Tap($"gatcha_group_{group}");
            studio.Shot($"gatcha_group_{group}");
            game.Back();
        }

        game.Tap("roll_video");
        game.WatchVideo();
        studio.Shot("gatcha_opening", after: 1.7f);
        studio.Shot("gatcha_one_prize", after: 2);
        // Closing anything before the opening has released the screen would be too early. The
        // gatcha popup itself is spared, as the next taps need it.
        game.Until(() => !Entry.UI.IsLocked);
        if (game.TopPopup is not UIGatchaPopup)
            game.ClosePopup();
        game.Tap("gatcha_thanks");
        studio.Shot("gatcha_waiting");
        game.Tap("roll_ten");
        studio.Shot("gatcha_ten_prizes", after: 6);
    }
}
