/*
 * Drives a running game through GameRig to check that the tester's console opens on one exact
 * gesture and that its commands act on a live match. Both tests launch through Start and then
 * perform Gesture, which feeds taps and elapsed time to the stage. The console has to be open
 * before a command can be tapped, so the match test repeats the gesture between LOSE and WIN.
 */
namespace Velmire.Game.Tests.Core;

public sealed class TestConsoleTests
{
    /// <summary>
    /// The first row meets the conditions and the others spoil one each: no tester, a 1.2 pause
    /// before the fifth tap, a hold of 1.3 where 1.6 is enough.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 1.6f, true)]
    [InlineData(false, 0.2f, 1.6f, false)]
    [InlineData(true, 1.2f, 1.6f, false)]
    [InlineData(true, 0.2f, 1.3f, false)]
    public void It_opens_for_a_tester_who_holds_the_fifth_quick_tap(bool isTester, float pause, float hold, bool opens)
    {
        using var game = Start(isTester);
        Gesture(game, pause, hold);
        Assert.Equal(opens, game.Find<TestConsole>().consoleActive);
    }

    [Fact]
    public void Commands_answer_in_the_history_and_end_a_running_match()
    {
        using var game = Start(isTester: true);
        game.StartDate(27);
        Gesture(game);
        game.Tap("command");
        (string Line, string Answer)[] session =
        [
            ("dance", "Unknown command!"),
            ("get soft", "Can't use command without arguments"),
            ("get soft lots", "Can't parse value."),
            ("GET HARD 7", "Got hard: 7"),
            ("skip lunch", "Unknown argument lunch"),
            ("help", "log [enable|disable] - enables log"),
        ];
        foreach (var (line, answer) in session)
        {
            game.Type(line);
            game.Strike(Key.Enter);
            game.Settle();
            // Matches by prefix against whatever is on screen; the six answers differ, so one
            // still standing in the history can't satisfy a later command.
            Assert.Contains(game.Texts, text => text.StartsWith(answer));
        }

        game.Tap("LOSE");
        // The saved 2_007 includes the 7 that GET HARD 7 granted above, so dropping that command
        // changes this number.
        Assert.Equal((2_007, 1), (game.Saved.Crystals, Entry.Profile.Match3Data.TurnsLeft));
        Gesture(game);
        game.Tap("WIN");
        game.Until(() => game.Shows("result_win"));
    }

    private static GameRig Start(bool isTester)
    {
        var game = new GameRig(Players.Veteran) { Tester = isTester };
        game.LaunchAndLoad();
        return game;
    }

    private static void Gesture(GameRig game, float pause = 0.2f, float hold = 1.6f)
    {
        var nowhere = new Vector2(0, 955);
        game.Pass(1.1f);
        for (var i = 0; i < 4; i++)
            game.Tap(nowhere);
        game.Pass(pause);
        // The fifth tap is pressed and released by hand because its length is what counts.
        game.Stage.Input.Press(nowhere);
        game.Pass(hold);
        game.Stage.Input.Release(nowhere);
        game.Step();
    }
}
