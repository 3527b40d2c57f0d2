/*
 * Plays the start of the game in a real window by mouse alone, from the launch to a first chain
 * that scores. The positions to click come from the same game run on GameRig, and progress is read
 * from the log and from the colours on the screen. Each step is repeated until its sign appears,
 * so the test needs no fixed timing.
 */
using System.Numerics;
using Velmire.Engine;
using Velmire.Game.Match3;
using Velmire.Rig;
using static Velmire.Desktop.Tests.VirtualDisplay;

namespace Velmire.Desktop.Tests;

public sealed class FirstChainTests
{
    [Fact]
    public void A_newcomer_gets_from_the_launch_to_a_chain_that_scores()
    {
        // Done before the real game starts; its positions are used as they are for the real
        // window.
        var (skip, ok, speech, cells, barStart) = LearnTheWay();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, $"--window {Width}x{Height}");
        game.Until(() => game.Log.Contains("Game was succesfully loaded"));
        game.Until(() => Click(skip) && Click(ok) && game.Log.Contains("action_name=start_game"));
        game.Until(() => Click(speech) && game.Log.Contains("Complete tutorial step 1000"));
        // Makes sure that the bar's colour does not already pass for a score before any chain is
        // drawn.
        Assert.False(HasScored());

        // The board takes only the gems that Mira has lit, so every chain in sight is tried.
        game.Until(() =>
        {
            // Presses on the first cell, drags through the middle one and lets go on the last. The
            // picture is taken once a round, so later tries in it may rest on gems that have since
            // moved; the next round looks afresh.
            foreach (var (first, middle, last) in Chains(display.Picture(), cells))
                display.Do($"{MoveTo(first)} mousedown 1 {MoveTo(middle)} {MoveTo(last)} mouseup 1");
            return HasScored();
        });

        // True when the command printed nothing; otherwise the && chain stops and Until tries
        // again from its first click.
        bool Click(Vector2 point) => display.Do($"{MoveTo(point)} click 1 sleep 1") == "";

        // The empty bar is dark blue and its filling pink.
        bool HasScored() => ColorAt(display.Picture(), barStart) is var color && color.X > color.Z;
    }

    private static Vector3 ColorAt(int[] picture, Vector2 point)
    {
        // A pixel is packed as 0xRRGGBB, and the rows follow one another, Width pixels each.
        var rgb = picture[PixelOf(point).Y * Width + PixelOf(point).X];
        return new Vector3(rgb >> 16, rgb >> 8 & 0xFF, rgb & 0xFF);
    }

    private static IEnumerable<(Vector2, Vector2, Vector2)> Chains(int[] picture, List<Vector2> cells)
    {
        // Takes the first two cells as neighbours, so the order of the list matters; the extra
        // fifth allows for small differences in distance.
        var reach = Vector2.Distance(cells[0], cells[1]) * 1.2f;
        // For each middle cell, pairs up the near cells of a similar colour. Skipping past first
        // gives each pair once: A, B and C yield AB, AC and BC.
        return from middle in cells
               let alike = cells.FindAll(cell => cell != middle && Vector2.Distance(cell, middle) < reach
                   && Vector3.Distance(ColorAt(picture, cell), ColorAt(picture, middle)) < 60)
               from first in alike
               from last in alike.Skip(alike.IndexOf(first) + 1)
               select (first, middle, last);
    }

    /// <summary>Where the controls are, as the same game shows them on the rig.</summary>
    private static (Vector2 Skip, Vector2 Ok, Vector2 Speech, List<Vector2> Cells, Vector2 BarStart) LearnTheWay()
    {
        using var game = GameRig.Start();
        var skip = Tap("skip");
        var ok = Tap("ok_button");
        game.Until(() => Entry.Tutorial.IsTutorialActive);
        game.Pass(3);
        // The widest progress bar in the window is taken for the score's.
        var bar = game.Window<UI.UIMatch3Window>().FindAll<UIProgressBar>().MaxBy(bar => bar.Width)!.WorldRect;
        var cells = game.Find<MainField>().Cells.Select(cell => cell.WorldPosition).ToList();
        // The bar is sampled 24 units in from its left end, where a small score already shows.
        return (skip, ok, new Vector2(0, 400), cells, new Vector2(bar.Left + 24, bar.Centre.Y));

        Vector2 Tap(string name)
        {
            // The rig finds the control by name and taps it, which leaves its position in Input.
            game.Tap(name);
            return Input.Position;
        }
    }
}
