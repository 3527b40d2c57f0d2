namespace Velmire.Engine.Tests;

public class AtlasTests
{
    [Fact]
    public void Pieces_taken_in_any_order_and_shape_never_overlap_and_join_into_a_whole_page_again()
    {
        var page = new RasterAtlas.Block(null, 0, 0, RasterAtlas.Square, RasterAtlas.Square);
        var chance = new Random(7);
        var taken = new List<RasterAtlas.Block>();
        // Mixed shapes, each a smaller one where it no longer fits, until not even the smallest does.
        for (var side = RasterAtlas.LargestCell; side >= 8; side /= 2)
        {
            while (page.Take(Math.Min(side, 8 << chance.Next(6)), Math.Min(side, 8 << chance.Next(6))) is { } block)
                taken.Add(block);
        }
        Assert.Equal(RasterAtlas.Square * RasterAtlas.Square, taken.Sum(block => block.Width * block.Height));
        Assert.All(taken, block => Assert.DoesNotContain(taken, other => other != block && Overlap(block, other)));

        // Given back in another order, the pieces join again.
        foreach (var block in taken.OrderBy(_ => chance.Next()))
            block.Give();
        Assert.NotNull(page.Take(RasterAtlas.Square, RasterAtlas.Square));
    }

    private static bool Overlap(RasterAtlas.Block a, RasterAtlas.Block b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
