namespace Velmire.Game.Tests.Match3;

public class TileTests : BoardScenario
{
    // Laid in the picture of the panel under the board, or over it while a chain dims some, one a cell in the cells' order.
    private List<Image> Tiles => [.. Game.All<BoardTiles>().SelectMany(tiles => tiles.Children.Cast<Image>()).Where(tile => tile.Active)];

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
    public void A_chain_dims_the_tiles_on_the_next_frame_and_every_frame_shows_them_as_drawn_straight()
    {
        StartWithoutMoves();
        var reds = Put(GemType.Red, (0, 0), (0, 1), (0, 2));
        Game.Pass(1);
        // Below each gem, within the hexagon of its tile, but for the gems that the chain swells and their neighbours.
        var chain = reds.Select(gem => gem.Cell).ToList();
        var still = Board.Cells.Where(cell => !chain.Contains(cell) && !cell.Neighbours.Any(chain.Contains)).ToList();
        var points = still.Select(cell => cell.WorldPosition + new Vector2(0, -56)).ToList();
        // A tile that no red chain can reach.
        var far = still.IndexOf(Board.GetCell(6, 3));
        Color[] Seen()
        {
            Game.Step();
            var surface = Game.Draw();
            return [.. points.Select(surface.ColorAt)];
        }

        Seen();
        var lit = Seen();
        Hold(reds[0]);
        // The panel drawn straight under the tiles, then made into its own picture, then shown from it.
        var dimmed = Seen();
        var (before, after) = (lit[far], dimmed[far]);
        Assert.True(after.R + after.G + after.B < before.R + before.G + before.B - 0.1f, $"{before} then {after}");
        Assert.Equal(Board.Cells.Count, Tiles.Count);
        Assert.Equal(dimmed, Seen());
        Assert.Equal(dimmed, Seen());

        Release();
        Assert.Equal(lit, Seen());
        Assert.Equal(lit, Seen());

        // The next chain finds both pictures kept.
        Hold(reds[0]);
        Assert.Equal(dimmed, Seen());
        Release();
        Assert.Equal(lit, Seen());
    }
}
