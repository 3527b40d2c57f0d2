/*
 * Checks that the game gets out of interrupted states: a restart during a date, a lock over a
 * notice, and a lost lesson report.
 */
namespace Velmire.Game.Tests.Server;

public sealed class RecoveryTests
{
    [Fact]
    public void A_date_that_began_behind_the_notice_of_technical_works_ends_with_the_restart()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.OpenDialog(27);
        game.Tap("date");
        game.Network.Break(ServerPaths.Profile, Fault.TechnicalWorks, times: 1);
        game.ComeBackAfter(TimeSpan.Zero);
        game.Tap("start_match_button");
        // Keeps hold of the old board, so that its cells can be checked after the restart has
        // replaced the screen.
        var board = game.Find<MainField>(field => field.Cells.Count > 0);

        game.ConfirmPopup();
        game.UntilLoaded();

        Assert.Empty(board.Cells);
    }

    [Fact]
    public void A_lock_cannot_cover_the_notice_that_the_device_is_offline()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();
        game.Network.IsOnline = false;
        Entry.Server.GetProfile();
        // The lock is laid on after the offline notice is due, and confirming the notice must
        // still work.
        Entry.UI.Lock(true);

        game.Network.Mend();
        game.ConfirmPopup();

        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void A_lesson_whose_report_was_lost_is_not_given_again_after_later_ones()
    {
        using var game = GameRig.Start(player => player.State.IsIntroDone = true);

        // Reports the last lesson alone. After the restart the earlier ones must count as done
        // too, though no report of them was sent.
        Entry.Server.CompleteTutorialStep((int)TutorialType.FinishTutorial);
        game.Settle();
        game.Restart();

        Assert.True(TutorialPlayer.IsDone);
    }
}
