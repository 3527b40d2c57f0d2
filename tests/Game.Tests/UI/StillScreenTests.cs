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
        var bytes = Counting(game);

        // The main menu behind it goes a while after it was hidden.
        Assert.NotEmpty(game.Root.FindAll<UIMainMenuWindow>(includeInactive: true));
        game.Pass(20);

        Assert.Empty(game.Root.FindAll<UIMainMenuWindow>(includeInactive: true));
        Assert.InRange(bytes() / (20 * 60), 0, 8);
    }

    [Fact]
    public void A_board_at_rest_makes_no_garbage()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.StartDate();
        game.Pass(3);
        var bytes = Counting(game);

        game.Pass(10);

        Assert.InRange(bytes() / (10 * 60), 0, 8);
    }

    // Bytes allocated on the game's thread by the frames from here on.
    private static Func<long> Counting(GameRig game)
    {
        var bytes = 0L;
        game.StepStage = stage =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Step(StageRig.FrameSeconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        return () => bytes;
    }
}
