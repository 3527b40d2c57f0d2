/*
 * Checks that a layer shows the same thing whether its contents are drawn straight or from the
 * picture kept of them, and when that picture is made, reused or left out. The tests build a tree
 * under Root, then step and draw it repeatedly on one surface, because what a layer shows its
 * contents from depends on the frames before. Small helpers give back a frame's bytes or sampled
 * colours, so a stale picture turns up as a wrong colour. A node's position is its middle: a size
 * of 400 at 0 reaches from -200 to 200.
 */
using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Velmire.Engine.Tests;

public class LayerTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static readonly Sprite Disc = Sprite.FromSvg("disc", Encoding.UTF8.GetBytes(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#f84"/></svg>"""));

    [Fact]
    public void A_layer_looks_as_its_contents_would_and_shows_every_change_in_them()
    {
        // The layer spans 0 to 400 upward. Uncut, the red box of 800 would reach down to -200 and
        // colour the point (0, -100), which has to stay blue.
        var layer = new Layer().Sized(400).At(0, 200);
        Box top;
        Root.With(
            new Box(Blue).Fill(),
            layer.With(
                new Box(Red).Sized(800).Blocking(),
                new Box(Green).Sized(200).Blocking().As(out top),
                new Node().Sized(100).At(150, 0).Clipped().With(new Box(Blue).Sized(300))));
        using var surface = new Surface();
        (Color Top, Color Under, Color Clipped, Color Cut, Color Beside) Frame()
        {
            Step();
            surface.Draw(Stage, 270, 480, onlyIfChanged: true);
            return (surface.ColorAt(new(0, 200)), surface.ColorAt(new(-150, 200)), surface.ColorAt(new(150, 200)),
                surface.ColorAt(new(0, 350)), surface.ColorAt(new(0, -100)));
        }

        // The first frame draws the contents straight, the next makes the picture, the rest show it.
        for (var i = 0; i < 4; i++)
            Assert.Equal((Green, Red, Blue, Red, Blue), Frame());
        // A picture with the green box in it exists by now. The first frame after the change must
        // already be blue, and so must the second, when a new picture may take over.
        top.Color = Blue;
        Assert.Equal(Blue, Frame().Top);
        Assert.Equal(Blue, Frame().Top);
        // The layer's middle goes from 200 to -100, so it spans -300 to 100: (-150, -100) turns
        // red, and (-150, 200), red until now, shows the blue behind again.
        layer.Position += new Vector2(0, -300);
        for (var i = 0; i < 3; i++)
        {
            Frame();
            Assert.Equal((Red, Blue), (surface.ColorAt(new(-150, -100)), surface.ColorAt(new(-150, 200))));
        }
    }

    [Fact]
    public void What_lies_within_a_layer_takes_input_and_a_node_lifted_out_of_it_is_sorted_among_the_screen()
    {
        var layer = new Layer().Sized(400);
        Box top, under, cover;
        Root.With(
            new Box(Blue).Fill(),
            layer.With(new Box(Red).Sized(800, 300).Blocking().As(out under), new Box(Green).Sized(100).Blocking().As(out top)),
            new Box(Blue) { SortingOrder = 10 }.Sized(60).Blocking().As(out cover));
        using var surface = new Surface();
        Color Frame()
        {
            Step();
            surface.Draw(Stage, 270, 480, onlyIfChanged: true);
            return surface.ColorAt(default);
        }
        // The points step outward from the middle. The cover reaches 30, the green box 50, the
        // layer 200 and the red box 400, so 40 is past the cover but on green, 120 is on red
        // alone, and 300 is on red beyond the layer's edge.
        void AssertHits(Node? middle, Node? outside)
        {
            Assert.Equal(middle, Stage.HitTest(default));
            Assert.Equal(top, Stage.HitTest(new Vector2(40, 0)));
            Assert.Equal(under, Stage.HitTest(new Vector2(120, 0)));
            // Cut to the layer as it is drawn, unless it is open.
            Assert.Equal(outside, Stage.HitTest(new Vector2(300, 0)));
            Assert.Equal(outside == null ? Blue : Red, surface.ColorAt(new(300, 0)));
        }

        for (var i = 0; i < 3; i++)
            Assert.Equal(Blue, Frame());
        // Makes sure that the hits below are tested while the layer is shown from a picture, not
        // only while it is drawn straight.
        Assert.NotNull(layer.Picture);
        AssertHits(cover, null);

        // 20 beats the cover's 10, so green comes to the front. The layer is open meanwhile, and
        // red both shows and takes hits at 300.
        top.SortingOrder = 20;
        Assert.Equal(Green, Frame());
        AssertHits(top, under);

        // Null gives the box back to its layer, which cuts at 200 again and lies under the cover
        // as a whole.
        top.SortingOrder = null;
        for (var i = 0; i < 3; i++)
            Assert.Equal(Blue, Frame());
        AssertHits(cover, null);
    }

    // Between device pixels, with soft edges, a tint and a piece that reaches out of the layer.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.3f, 2.7f)]
    public void A_kept_picture_has_the_pixels_that_drawing_straight_has(float x, float y)
    {
        // The layer's half sizes are 150.5 and 101.5, while the disc reaches 90.5 + 85 = 175.5
        // across and 40.2 + 85 = 125.2 up, so it is cut at two edges.
        Root.With(
            new Box(Blue).Fill(),
            new Layer().Sized(301, 203).At(x, y).With(
                new Box(Green.WithAlpha(0.5f), 30).Sized(250, 150),
                new Image(Disc) { Color = new Color(1, 0.6f, 0.9f) }.Sized(170).At(90.5f, 40.2f)));
        using var surface = new Surface();

        // The order of the three calls matters: the first frame is the yardstick, the second is
        // dropped because it only gets the picture made, and the third is the one shown from it.
        var straight = Pixels(surface);
        Pixels(surface);
        AssertAlike(straight, Pixels(surface));
    }

    // A sprite alone, whole or cut straight, is shown from its own raster; another piece or a round cut makes a picture worth it.
    [Theory]
    [InlineData(ImageFit.Contain, 1, FillMethod.Horizontal, false, false)]
    [InlineData(ImageFit.Cover, 1, FillMethod.Horizontal, false, false)]
    [InlineData(ImageFit.Contain, 0.5f, FillMethod.Vertical, false, false)]
    [InlineData(ImageFit.Contain, 0.5f, FillMethod.Radial, false, true)]
    [InlineData(ImageFit.Contain, 1, FillMethod.Horizontal, true, true)]
    public void A_layer_of_one_sprite_uncut_or_cut_straight_keeps_no_picture_of_it(ImageFit fit, float fill, FillMethod method, bool withBox,
        bool kept)
    {
        var layer = new Layer().Sized(300);
        Root.With(
            new Box(Blue).Fill(),
            layer.With(new Image(Disc) { Fit = fit, FillAmount = fill, FillMethod = method }.Sized(300, 200)));
        if (withBox)
            layer.Add(new Box(Green).Sized(50).At(100, 100));
        using var surface = new Surface();

        var straight = Pixels(surface);
        for (var i = 0; i < 3; i++)
            AssertAlike(straight, Pixels(surface));
        // Four frames have been drawn, more than a picture needs, so null here means that the
        // layer does without one, not that it is still to come.
        Assert.Equal(kept, layer.Picture != null);
    }

    [Fact]
    public void Contents_that_go_back_to_how_they_were_show_the_picture_made_of_them_before_at_once()
    {
        var layer = new Layer().Sized(400);
        Box box;
        Root.With(new Box(Blue).Fill(), layer.With(new Box(Green, 30).Sized(200).As(out box), new Box(Red).Sized(100)));
        using var surface = new Surface();

        // Two frames are needed before there is a picture to remember. It is compared by reference
        // below, since an equal picture made anew would look the same.
        var green = Pixels(surface);
        Pixels(surface);
        var greenPicture = layer.Picture;
        box.Color = Blue;
        Assert.Equal(Blue, Seen(surface));
        Assert.Equal(Blue, Seen(surface));
        Assert.NotSame(greenPicture, layer.Picture);

        // Dimmed and lit again: the first frame shows what was kept, and nothing is made.
        box.Color = Green;
        AssertAlike(green, Pixels(surface));
        Assert.Same(greenPicture, layer.Picture);
        box.Color = Blue;
        Assert.Equal(Blue, Seen(surface));

        // Something new is drawn straight at once.
        box.Color = Red.WithAlpha(0.5f);
        // Half red over the blue backdrop gives a colour that is neither blue nor green, so either
        // of the kept pictures shown by mistake would be caught.
        Assert.NotEqual(Blue, Seen(surface));
        Assert.NotEqual(Green, Seen(surface));
    }

    [Fact]
    public void Layers_that_stand_still_together_have_their_pictures_made_on_frames_of_their_own()
    {
        Layer left, right;
        Root.With(
            new Box(Blue).Fill(),
            new Layer().Sized(320).At(-200, 0).With(new Box(Green).Sized(200)).As(out left),
            new Layer().Sized(320).At(200, 0).With(new Box(Red).Sized(200)).As(out right));
        using var surface = new Surface();

        var straight = Pixels(surface);
        // Holds how many of the two layers have a picture after the second, third and fourth
        // frames. Each of those frames must also match the first, whichever layer is still drawn
        // straight.
        var made = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            AssertAlike(straight, Pixels(surface));
            made.Add((left.Picture == null ? 0 : 1) + (right.Picture == null ? 0 : 1));
        }
        // The second is made though nothing moves, and drawn straight until then.
        Assert.Equal([1, 2, 2], made);
    }

    /// <summary>Steps a frame and draws it as a window would, as bytes.</summary>
    private byte[] Pixels(Surface surface)
    {
        Step();
        surface.Draw(Stage, 270, 480, onlyIfChanged: true);
        using var bitmap = SKBitmap.Decode(surface.ToPng());
        return bitmap.Bytes;
    }

    // Where the box shows beside the red square within it.
    private Color Seen(Surface surface)
    {
        // At 75 the point lies between the red square's edge at 50 and the box's edge at 100, so
        // the box's colour decides what is seen.
        Step();
        surface.Draw(Stage, 270, 480, onlyIfChanged: true);
        return surface.ColorAt(new(75, 0));
    }

    /// <summary>
    /// Bytes are subtracted as int, so 3 and 5 are 2 apart whichever comes first. A difference of 1
    /// passes, which leaves room for rounding when contents are blended by way of a picture; 2
    /// fails.
    /// </summary>
    private static void AssertAlike(byte[] expected, byte[] actual)
    {
        var apart = expected.Zip(actual, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(apart.Max() <= 1, $"{apart.Count(d => d > 1)} bytes differ by up to {apart.Max()}");
    }
}
