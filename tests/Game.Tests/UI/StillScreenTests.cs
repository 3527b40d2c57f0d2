namespace Velmire.Game.Tests.UI;

public sealed class StillScreenTests
{
    /// <summary>Garbage made in every frame ends in collections that stall a frame now and then.</summary>
    [Fact]
    public void A_still_screen_makes_no_garbage_also_while_the_screen_it_hides_is_taken_down()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();
        game.Visit(27);
        game.Pass(8);
        var bytes = 0L;
        game.StepStage = stage =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Step(StageRig.FrameSeconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        };

        // The main menu behind it goes a while after it was hidden.
        Assert.NotEmpty(game.Root.FindAll<UIMainMenuWindow>(includeInactive: true));
        game.Pass(20);

        Assert.Empty(game.Root.FindAll<UIMainMenuWindow>(includeInactive: true));
        Assert.InRange(bytes / (20 * 60), 0, 8);
    }
}
