/*
 * Checks the sizes and positions that Column, Row and Grid give their children. Each test builds a
 * tree under Root, steps the stage so that the layout is worked out, and reads the result.
 * Positions are centres measured from the parent's centre, with y pointing up.
 */
using System.Numerics;

namespace Velmire.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void A_column_hugs_what_is_shown_and_its_background_follows()
    {
        var column = Root.Add(new Column(10) { Padding = 20 }.With(
            new Node().Fill().As(out var background),
            new Node().Sized(100, 50).As(out var first),
            new Node().Sized(500).Hidden().As(out var hidden),
            new Node().Sized(200, 30)));
        Step();
        // The widest shown child and the padding give 200 + 40 = 240; heights, one gap and padding
        // give 50 + 30 + 10 + 40 = 130.
        Assert.Equal(new Vector2(240, 130), background.Size);
        Assert.Equal(new Vector2(0, 20), first.Position);
        hidden.Active = true;
        Step();
        Assert.Equal(new Vector2(540, 640), column.Size);
    }

    [Fact]
    public void Flexible_children_share_what_a_sized_row_has_left()
    {
        Root.Add(new Row(10).Sized(420, 50).With(
            new Node().Sized(100), new Node().Flexible().As(out var one), new Column().Flexible(2).As(out var two)));
        Step(2);
        // Two gaps and the sized node leave 420 - 20 - 100 = 300, shared one to two.
        Assert.Equal((100, -50, 200, 110), (one.Width, one.X, two.Width, two.X));
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = Root.Add(new Grid(2, new Vector2(100), 20).With(new Node(), new Node(), new Node()));
        Step();
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], grid.Children.Select(cell => cell.Position));
    }
}
