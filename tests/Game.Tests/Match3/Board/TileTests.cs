namespace Velmire.Game.Tests.Match3;

public class TileTests : BoardScenario
{
    // Laid in the picture of the panel under the board, one a cell in the cells' order.
    private List<Image> Tiles => [.. Game.Find<BoardTiles>().Children.Cast<Image>().Where(tile => tile.Active)];

    [Fact]
    public void The_tiles_stay_under_their_cells_through_a_blast_and_a_new_match_lays_one_a_cell()
    {
        StartWithoutMoves();
        Put(GemType.PowerUp500Points, (8, 6));
        var reds = Put(GemType.Red, (3, 2), (3, 3));
        Put(GemType.RemoveColumn, GemColor.Red, (3, 4));
        Game.Pass(1);
        Hold(reds[0], reds[1], At(3, 4));
        Release();

        // Through the jolt, each tile is where its cell is.
        var rest = Board.Cells[0].WorldPosition;
        var shaken = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            shaken = MathF.Max(shaken, Vector2.Distance(rest, Board.Cells[0].WorldPosition));
            Assert.All(Board.Cells.Where(cell => cell.Tile != null).Zip(Tiles),
                pair => Assert.True(Vector2.Distance(pair.First.WorldPosition, pair.Second.WorldPosition) < 0.01f));
        }
        Assert.True(shaken > 1, "The board did not shake.");

        // None under a gem that cannot be chained.
        Assert.Equal(Board.Cells.Count - 1, Tiles.Count);

        Game.Pass(2);
        Board.Init(MatchGameMode.Game);
        Game.Step();
        Assert.Equal(Board.Cells.Count, Tiles.Count);
    }

    [Fact]
    public void A_tile_dims_on_the_frame_after_a_chain_begins_and_clears_when_it_is_dropped()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2));
        Game.Pass(1);
        // Below the gem, within the hexagon of a tile that no red chain can reach.
        var point = Board.GetCell(6, 3).WorldPosition + new Vector2(0, -56);
        Color Seen()
        {
            Game.Step();
            return Game.Draw().ColorAt(point);
        }

        Seen();
        var lit = Seen();
        Hold(reds[0]);
        var dimmed = Seen();
        Assert.True(dimmed.R + dimmed.G + dimmed.B < lit.R + lit.G + lit.B - 0.1f, $"{lit} then {dimmed}");
        // Drawn from the kept picture, as drawn straight.
        Assert.Equal(dimmed, Seen());
        Assert.Equal(dimmed, Seen());

        Release();
        Seen();
        Assert.Equal(lit, Seen());
    }
}
