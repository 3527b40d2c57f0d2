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
        var (skip, ok, speech, cells, barStart) = LearnTheWay();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, $"--window {Width}x{Height}");
        game.Until(() => game.Log.Contains("Game was succesfully loaded"));
        game.Until(() => Click(skip) && Click(ok) && game.Log.Contains("action_name=start_game"));

        // Mira's last word dims all gems but those of the first chain.
        List<Vector2> chain = [];
        game.Until(() =>
        {
            var picture = display.Picture();
            var lit = cells.FindAll(cell => Channels(picture, cell).Max() > 170);
            chain = lit.Count < cells.Count / 2 ? ThreeInARow(lit, Vector2.Distance(cells[0], cells[1]) * 1.2f) : [];
            return chain.Count > 0 || !Click(speech);
        });
        Assert.False(HasScored());

        game.Until(() =>
        {
            Click(speech);
            display.Do($"{MoveTo(chain[0])} mousedown 1 {MoveTo(chain[1])} {MoveTo(chain[2])} mouseup 1 sleep 1");
            return HasScored();
        });

        bool Click(Vector2 point) => display.Do($"{MoveTo(point)} click 1 sleep 1") == "";

        // The empty bar is dark blue and its filling pink.
        bool HasScored() => Channels(display.Picture(), barStart) is [var red, _, var blue] && red > blue;
    }

    private static int[] Channels(int[] picture, Vector2 point)
    {
        var rgb = picture[PixelOf(point).Y * Width + PixelOf(point).X];
        return [rgb >> 16, rgb >> 8 & 0xFF, rgb & 0xFF];
    }

    private static List<Vector2> ThreeInARow(List<Vector2> gems, float reach)
    {
        foreach (var middle in gems)
        {
            if (gems.FindAll(gem => gem != middle && Vector2.Distance(gem, middle) < reach) is [var first, var last, ..])
                return [first, middle, last];
        }
        return [];
    }

    /// <summary>Where the controls are, as the same game shows them on the rig.</summary>
    private static (Vector2 Skip, Vector2 Ok, Vector2 Speech, List<Vector2> Cells, Vector2 BarStart) LearnTheWay()
    {
        using var game = GameRig.Start();
        var skip = Tap("skip");
        var ok = Tap("ok_button");
        game.Until(() => Entry.Tutorial.IsTutorialActive);
        game.Pass(3);
        var bar = game.Window<UI.UIMatch3Window>().FindAll<UIProgressBar>().MaxBy(bar => bar.Width)!.WorldRect;
        var cells = game.Find<MainField>().Cells.Select(cell => cell.WorldPosition).ToList();
        return (skip, ok, new Vector2(0, 400), cells, new Vector2(bar.Left + 24, bar.Centre.Y));

        Vector2 Tap(string name)
        {
            game.Tap(name);
            return Input.Position;
        }
    }
}
