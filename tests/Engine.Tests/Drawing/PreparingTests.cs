using System.Text;

namespace Velmire.Engine.Tests;

public class PreparingTests : StageTest
{
    [Fact]
    public void What_is_hidden_once_the_tree_has_been_looked_through_still_has_its_pictures_made_ahead()
    {
        using var surface = new Surface();
        Root.Add(new Image(Square("#f00")).Sized(200));
        // Enough frames for several looks through the tree and the rests between them.
        for (var frame = 0; frame < 30; frame++)
            surface.Draw(Stage, 270, 480);

        var later = Square("#00f");
        Root.Add(new Node().Hidden()).Add(new Image(later).Sized(200).At(0, 300));
        for (var frames = 0; later.Rasters.Count == 0 && frames < 100; frames++)
        {
            Thread.Sleep(20);
            surface.Draw(Stage, 270, 480);
        }
        Assert.NotEmpty(later.Rasters);
    }

    [Fact]
    public void What_is_prepared_first_has_its_pictures_made_from_the_next_frame_at_the_size_it_is_later_shown()
    {
        using var surface = new Surface();
        // So many nodes that the look through the tree takes a dozen frames to come by what is added after them.
        var crowd = Root.Add(new Node().Hidden());
        for (var i = 0; i < 5000; i++)
            crowd.Add(new Node());
        surface.Draw(Stage, 270, 480);

        var sprite = Square("#0f0");
        var soon = Root.Add(new Node().Scaled(2).At(100, -200)).Add(new Node().Hidden());
        soon.Add(new Node().At(30, 0)).Add(new Image(sprite).Sized(100));
        soon.PrepareFirst();
        for (var frames = 0; sprite.Rasters.Count == 0 && frames < 5; frames++)
        {
            surface.Draw(Stage, 270, 480);
            Thread.Sleep(20);
        }
        var made = Assert.Single(sprite.Rasters);

        soon.Active = true;
        Step();
        surface.Draw(Stage, 270, 480);
        Assert.Same(made, Assert.Single(sprite.Rasters));
    }

    /// <summary>
    /// A page full of hidden pictures may be made ahead while the screen in front of it stands still, and whatever the game's
    /// thread allocates for them is garbage of frames at rest.
    /// </summary>
    [Fact]
    public void Making_hidden_pictures_ahead_makes_little_garbage_on_the_game_thread()
    {
        using var surface = new Surface();
        // The first page grows the cache's own lists, which then stay.
        MakeAhead(surface, HiddenPage(0));

        var sprites = HiddenPage(1);
        var bytes = MakeAhead(surface, sprites);

        // A raster's own record and its place in the sprite's list, which stay with it, are all that a picture may cost.
        Assert.InRange(bytes / sprites.Length, 0, 256);
    }

    private Sprite[] HiddenPage(int number)
    {
        var page = Root.Add(new Node().Hidden());
        var sprites = Enumerable.Range(0, 200).Select(i => Square($"#{number}{i:x2}")).ToArray();
        foreach (var (sprite, i) in sprites.Select((sprite, i) => (sprite, i)))
            page.Add(new Image(sprite).Sized(20 + i % 40).At(i % 10 * 50, i / 10 * 50));
        return sprites;
    }

    // Draws until every sprite has its raster, and tells the bytes that drawing allocated on this thread.
    private long MakeAhead(Surface surface, Sprite[] sprites)
    {
        var bytes = 0L;
        for (var frames = 0; sprites.Any(sprite => sprite.Rasters.Count == 0) && frames < 500; frames++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            surface.Draw(Stage, 270, 480);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Thread.Sleep(2);
        }
        Assert.All(sprites, sprite => Assert.NotEmpty(sprite.Rasters));
        return bytes;
    }

    internal static Sprite Square(string fill) => Sprite.FromSvg("test", Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}"/></svg>"""));
}
