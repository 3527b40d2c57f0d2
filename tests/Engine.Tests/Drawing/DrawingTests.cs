/*
 * Checks what the engine draws by building small scenes under Root and reading pixels back, and
 * that hits agree with what is seen. Simple cases ask ColorAt and Stage.HitTest at points of the
 * virtual screen, whose origin is the middle and whose y points up. Cases about caching keep one
 * Surface through many frames, since its rasters and its memory of the last frame are what they
 * examine; there each frame is a Step followed by a Draw. Rasters that arrive some frames later
 * are awaited by drawing up to about a hundred frames with short sleeps.
 */
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Velmire.Engine.Tests;

public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Without an order, or with equal ones, the later sibling is on top; a higher order wins, and
    /// -1 lies below none at all. The first box's order sits on its parent, so it has to lift the
    /// whole branch.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(5, null, true)]
    [InlineData(5, 5, false)]
    [InlineData(null, -1, true)]
    public void What_is_drawn_on_top_is_what_is_hit(int? firstOrder, int? secondOrder, bool firstWins)
    {
        var first = Root.Add(new Node { SortingOrder = firstOrder }).Add(new Box(Red).Sized(200).Blocking());
        var second = Root.Add(new Box(Blue) { SortingOrder = secondOrder }.Sized(200).Blocking());
        var winner = firstWins ? first : second;
        Assert.Equal(winner.Color, ColorAt(0, 0));
        Assert.Same(winner, Stage.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_clip_holds_for_drawing_and_hits_even_when_its_child_is_lifted()
    {
        // The clip spans y 200 to 400, while the box in it spans -100 to 700. The point (0, 100)
        // is therefore inside the box but outside the clip, and the blue box behind does not
        // block, so nothing is hit there.
        Root.With(
            new Box(Blue).Fill(),
            new Node().Sized(200).At(0, 300).Clipped().With(new Box(Red).Sized(800).Sorted(9).Blocking()));
        Assert.Equal((Red, Blue), (ColorAt(0, 300), ColorAt(0, 100)));
        Assert.NotNull(Stage.HitTest(new Vector2(0, 300)));
        Assert.Null(Stage.HitTest(new Vector2(0, 100)));
    }

    [Fact]
    public void A_sprite_stands_upright_and_can_be_hit_by_its_pixels()
    {
        // Only the picture's upper half is painted: y 0 to 200 of an image that reaches from -200
        // to 200. At (0, -100) the alpha is 0, below HitAlpha, so the hit misses although the
        // point is within the image.
        var image = new Image(Svg("", """<rect width="100" height="50" fill="#fff"/>""")) { HitAlpha = 0.5f, Color = Red };
        Root.With(new Box(Blue).Fill(), image.Sized(400).Blocking());
        Assert.Equal((Red, Blue), (ColorAt(0, 100), ColorAt(0, -100)));
        Assert.Same(image, Stage.HitTest(new Vector2(0, 100)));
        Assert.Null(Stage.HitTest(new Vector2(0, -100)));
    }

    // Half-opaque orange over blue: a darker tint, one that brightens past white, and a tint of grey.
    [Theory]
    [InlineData(0.5f, 0.25f, 1, false, 0.25f, 0.0625f, 0.625f)]
    [InlineData(1, 2, 1, false, 0.5f, 0.5f, 0.625f)]
    [InlineData(1, 0.5f, 0.5f, true, 0.311f, 0.156f, 0.656f)]
    public void A_tint_colours_what_a_translucent_sprite_lets_through(float r, float g, float b, bool grey,
        float red, float green, float blue)
    {
        // At half opacity each channel is half the tinted orange, plus 0.5 in blue from behind. In
        // the second row green doubles from 0.5 to 1 and red is held at 1, so both give 0.5. In
        // the third the orange first becomes a grey of about 0.622, so red is 0.311 and green
        // 0.622 * 0.5 * 0.5 = 0.156.
        const string Orange = """<rect width="100" height="100" fill="#ff8040" fill-opacity="0.5"/>""";
        Root.With(new Box(Blue).Fill(), new Image(Svg("", Orange)) { Color = new Color(r, g, b), Grey = grey }.Sized(400));
        var seen = ColorAt(0, 0);
        Assert.All([(red, seen.R), (green, seen.G), (blue, seen.B)], pair => Assert.Equal(pair.Item1, pair.Item2, 3 / 255f));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders()
    {
        // The image's left edge is at -400. With the 40-unit border unstretched, red ends at -370
        // and -350 is blue; were the whole picture stretched eightfold, red would reach -160.
        const string Framed =
            """<rect width="100" height="100" fill="red"/><rect x="30" y="30" width="40" height="40" fill="blue"/>""";
        Root.Add(new Image(Svg("""data-slice="40 40 40 40" """, Framed)).Sized(800));
        Assert.Equal((Red, Blue), (ColorAt(-385, 0), ColorAt(-350, 0)));
    }

    [Fact]
    public void A_picture_that_stands_still_is_drawn_again_only_once_something_in_it_changes()
    {
        var box = Root.Add(new Box(Red).Sized(200));
        var parent = Root.Add(new Node().Sized(400));
        var label = parent.Add(new Label { Text = "Hello", FontSize = 60 }.Sized(400, 100));
        var image = parent.Add(new Image(Svg("", """<rect width="100" height="100" fill="#fff"/>""")).Sized(50).At(0, -200));
        using var surface = new Surface();
        bool Draw(int width = 270)
        {
            Step();
            return surface.Draw(Stage, width, width * 16 / 9, onlyIfChanged: true);
        }

        // A new or changed picture is drawn on two frames before the surface reports that there
        // was nothing to draw.
        Assert.Equal([true, true, false, false], [Draw(), Draw(), Draw(), Draw()]);
        Action[] changes =
        [
            () => box.Color = Blue, () => box.Position += Vector2.One, () => parent.Tint = Blue, () => parent.Alpha = 0.5f,
            () => parent.Grey = true, () => label.Text = "Hullo", () => label.MaxVisibleCharacters = 2,
            () => image.Sprite = Svg("", """<circle r="50" fill="#fff"/>"""), () => image.Rotation = 10,
            () => parent.ClipsChildren = true,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.Equal([true, true, false], [Draw(), Draw(), Draw()]);
        }
        // The box, moved by one, reaches up to y 101 and the label only to 50, so this point shows
        // the box's own colour.
        Assert.Equal(Blue, surface.ColorAt(new Vector2(0, 80)));
        Assert.True(Draw(width: 180));
        surface.Forget();
        Assert.True(Draw(width: 180));
    }

    [Fact]
    public void A_surface_tells_when_pictures_no_longer_fit_the_cache_and_are_let_go()
    {
        // On this small surface each picture is a thousand pixels square: five of them are more than the cache keeps.
        var image = Root.Add(new Image(Svg("", "")).Sized(4000));
        using var surface = new Surface();
        var told = 0;
        surface.PicturesLetGo += () => told++;
        foreach (var color in new[] { "red", "green", "blue", "white", "black" })
        {
            // Each sprite is new and needs a raster of its own, and the event may come at most
            // once for each of the five frames.
            image.Sprite = Svg("", $"""<rect width="100" height="100" fill="{color}"/>""");
            Step();
            surface.Draw(Stage, 270, 480);
        }
        Assert.InRange(told, 1, 5);
    }

    [Fact]
    public void A_sprite_that_cannot_be_drawn_says_so_once_and_the_rest_is_drawn()
    {
        Root.With(new Box(Blue).Fill(), new Image(Svg("", "<rect width=\"oops")).Sized(400));
        // A first frame whose colour does not matter: the second one shows that the message is not
        // logged again.
        ColorAt(0, 0);
        Assert.Equal(Blue, ColorAt(0, 0));
        Assert.Single(Logged, line => line.Contains("cannot be drawn"));
    }

    [Fact]
    public async Task Sprites_read_ahead_on_another_thread_draw_as_on_the_frame_and_a_broken_one_is_told_once()
    {
        var (good, broken) = (Svg("", """<rect width="100" height="100" fill="#fff"/>"""), Svg("", "<rect width=\"oops"));
        Root.With(new Box(Blue).Fill(), new Image(good) { Color = Red }.Sized(200).At(0, 300), new Image(broken).Sized(200));
        // Reading ahead must finish without an exception even for the broken sprite, whose message
        // waits until it is drawn.
        await Task.WhenAll(good.ReadAhead(), broken.ReadAhead()).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Empty(Logged);
        Assert.Equal((Red, Blue), (ColorAt(0, 300), ColorAt(0, 0)));
        ColorAt(0, 0);
        Assert.Single(Logged, line => line.Contains("cannot be drawn"));
    }

    [Fact]
    public void A_frame_that_first_shows_many_pictures_draws_each_as_alone_and_then_stands_still()
    {
        (string Fill, Color Color, Vector2 At)[] pictures =
        [
            ("#f00", Red, new(-200, 300)), ("#00f", Blue, new(200, 300)),
            ("#0f0", new(0, 1, 0), new(-200, -300)), ("#ff0", new(1, 1, 0), new(200, -300)),
        ];
        var layer = Root.Add(new Layer().Sized(1080, 400).At(0, -300));
        foreach (var (fill, color, at) in pictures)
        {
            // The sizes come to 130 on the left and 170 on the right. Inside the layer, already
            // centred at y -300, the image's own y is 0, so that it lands at the same point that
            // is checked below.
            var image = new Image(Svg("", $"""<rect width="100" height="100" fill="{fill}"/>""")).Sized(150 + at.X / 10);
            (at.Y < 0 ? layer.Add(image.At(at.X, 0)) : Root.Add(image.At(at.X, at.Y))).Named(fill);
        }
        using var surface = new Surface();
        bool Draw()
        {
            Step();
            return surface.Draw(Stage, 270, 480, onlyIfChanged: true);
        }

        Assert.Equal([true, true, false, false], [Draw(), Draw(), Draw(), Draw()]);
        Assert.All(pictures, picture => Assert.Equal(picture.Color, surface.ColorAt(picture.At)));
    }

    [Fact]
    public void A_picture_at_rest_a_little_larger_than_its_raster_is_drawn_at_once_and_soon_from_a_raster_of_its_own()
    {
        // Stripes one pixel wide blur when a raster made a tenth smaller is stretched over them.
        var stripes = string.Concat(Enumerable.Range(0, 50)
            .Select(i => $"""<rect x="{2 * i}" width="1" height="100" fill="#fff"/>"""));
        var image = Root.Add(new Image(Svg("", stripes)).Sized(440));
        using var surface = new Surface();
        byte[] Frame() => Pixels(surface);

        var own = Frame();
        // A new sprite from the same source has no raster yet, so the one it gets at 400, 100
        // pixels wide, is all there is when it grows to 440, or 110 pixels.
        image.Sprite = Svg("", stripes);
        image.Sized(400);
        Frame();
        image.Sized(440);
        Assert.NotEqual(own, Frame());
        var frames = 1;
        // A frame equal to the first byte for byte ends the wait before the counter moves; running
        // out of tries leaves it at 101.
        while (!Frame().SequenceEqual(own) && frames++ < 100)
            Thread.Sleep(20);
        Assert.True(frames < 100, "The picture was still stretched a hundred frames on.");
    }

    // A darkening tint, which multiplies, and a grey one that brightens, which goes through a matrix; each then changes.
    [Theory]
    [InlineData(0.5f, 0.25f, 1, false, 1, 0.5f, 0.5f, 0.5f, 0.125f, 0.5625f)]
    [InlineData(1.5f, 1, 1, true, 0.5f, 0.25f, 1, 0.156f, 0.078f, 0.811f)]
    public void A_tint_that_stands_is_made_into_its_raster_which_looks_the_same_and_a_new_tint_shows_at_once(
        float r, float g, float b, bool grey, float newR, float newG, float newB, float red, float green, float blue)
    {
        // Half-opaque orange under a soft disc, whose edges show how the tint meets the alpha.
        const string Picture = """
            <defs><radialGradient id="soft"><stop offset="0" stop-color="#4f8"/><stop offset="1" stop-color="#4f8" stop-opacity="0"/></radialGradient></defs>
            <rect width="100" height="100" fill="#ff8040" fill-opacity="0.5"/><circle cx="50" cy="50" r="30" fill="url(#soft)"/>
            """;
        var image = new Image(Svg("", Picture)) { Color = new Color(r, g, b), Grey = grey }.Sized(400).At(0.5f, 0);
        Root.With(new Box(Blue).Fill(), image);
        using var surface = new Surface();
        var letGo = 0;
        surface.PicturesLetGo += () => letGo++;
        byte[] Frame() => Pixels(surface);

        var filtered = Frame();
        // The raster with the tint in it takes the place of the plain one, which is then let go.
        (letGo, var frames) = (0, 1);
        // The count was set back to 0 after the first frame, so only a later letting go ends this
        // wait.
        while (letGo == 0 && frames++ < 100)
        {
            Frame();
            Thread.Sleep(10);
        }
        Assert.True(frames < 100, "The tint was still drawn through a filter a hundred frames on.");
        Assert.InRange(filtered.Zip(Frame()).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);

        image.Color = new Color(newR, newG, newB);
        Frame();
        // This corner lies outside the disc, so only the orange counts: with the first row's new
        // tint, green is 0.5 * 0.5 * 0.5 = 0.125 and blue 0.25 * 0.5 * 0.5 + 0.5 = 0.5625.
        var seen = surface.ColorAt(new Vector2(-180, 180));
        Assert.All([(red, seen.R), (green, seen.G), (blue, seen.B)], pair => Assert.Equal(pair.Item1, pair.Item2, 3 / 255f));
    }

    [Fact]
    public void A_picture_prepared_at_the_size_it_will_be_shown_is_drawn_from_that_raster_as_if_drawn_directly()
    {
        const string Body = """<circle cx="50" cy="50" r="40" fill="#f80"/><rect width="30" height="10" fill="#08f"/>""";
        using var surface = new Surface();
        byte[] Frame() => Pixels(surface);

        var direct = Root.Add(new Image(Svg("", Body)).Sized(300));
        var expected = Frame();
        // Gone before the prepared sprite is shown, or two pictures would overlap in the frame
        // compared.
        direct.Destroy();
        Frame();

        var prepared = Svg("", Body);
        prepared.Prepare(new Vector2(300));
        for (var frames = 0; prepared.Rasters.Count == 0 && frames < 100; frames++)
        {
            Thread.Sleep(20);
            Frame();
        }
        // A quarter of the virtual screen's pixels across.
        Assert.Equal((75, 75), (prepared.Rasters[0].Area.Width, prepared.Rasters[0].Area.Height));
        var shown = Root.Add(new Image(prepared).Sized(300));
        Assert.Equal(expected, Frame());
        // Showing it at the prepared size made no second raster.
        Assert.Single(prepared.Rasters);

        // What is drawn from the prepared raster still follows the picture.
        shown.Tint = Blue;
        Assert.NotEqual(expected, Frame());
    }

    [Fact]
    public void A_picture_shown_only_tinted_and_then_prepared_for_the_next_screen_gets_a_raster_that_any_tint_can_use()
    {
        using var surface = new Surface();
        var sprite = Svg("", """<circle cx="50" cy="50" r="40" fill="#f80"/>""");
        var earlier = Root.Add(new Image(sprite) { Color = new Color(0.5f, 0.25f, 1) }.Sized(400));
        for (var frames = 0; sprite.Rasters.Any(raster => raster.Tinting.IsNone) && frames < 100; frames++)
        {
            Thread.Sleep(10);
            Pixels(surface);
        }
        Assert.DoesNotContain(sprite.Rasters, raster => raster.Tinting.IsNone);
        earlier.Destroy();
        Pixels(surface);

        // The next screen shows it with a tint of its own, which the raster with the earlier tint in it cannot give.
        sprite.Prepare(new Vector2(400));
        // All is true of an empty list too, so this also waits while there is no raster at all.
        for (var frames = 0; sprite.Rasters.All(raster => !raster.Tinting.IsNone) && frames < 100; frames++)
        {
            Thread.Sleep(10);
            Pixels(surface);
        }
        Assert.Contains(sprite.Rasters, raster => raster.Tinting.IsNone);
    }

    [Fact]
    public void What_waits_for_the_next_drawing_runs_once_the_frame_and_its_pictures_are_made()
    {
        var sprite = Svg("", """<rect width="100" height="100" fill="#fff"/>""");
        Root.Add(new Image(sprite).Sized(400));
        Stage.AfterNextDrawing(() => Story.Add($"drawn with {sprite.Rasters.Count} raster"));
        // Steps alone do not run the waiting action; a drawing does, and only once.
        Step(3);
        Told("");
        using var surface = new Surface();
        Pixels(surface);
        Told("drawn with 1 raster");
        Pixels(surface);
        Told("");
    }

    /// <summary>Steps a frame and draws it, as bytes.</summary>
    private byte[] Pixels(Surface surface)
    {
        Step();
        surface.Draw(Stage, 270, 480);
        // PNG loses nothing, so two frames can be compared byte by byte.
        using var bitmap = SKBitmap.Decode(surface.ToPng());
        return bitmap.Bytes;
    }

    /// <summary>
    /// The body goes in unchecked, which lets tests pass in broken markup; each call makes a sprite
    /// that shares no rasters with earlier ones.
    /// </summary>
    private static Sprite Svg(string attributes, string body) => Sprite.FromSvg("test",
        Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{body}</svg>"""));
}
