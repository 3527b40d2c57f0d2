using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Velmire.Engine.Tests;

public class LayerTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_layer_looks_as_its_contents_would_and_shows_every_change_in_them()
    {
        var layer = new Layer().Sized(400).At(0, 200);
        Box top;
        Root.With(
            new Box(Blue).Fill(),
            layer.With(
                new Box(Green) { SortingOrder = 5 }.Sized(200).Blocking().As(out top),
                new Box(Red).Sized(800).Blocking(),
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
        top.Color = Blue;
        Assert.Equal(Blue, Frame().Top);
        Assert.Equal(Blue, Frame().Top);
        layer.Position += new Vector2(0, -300);
        for (var i = 0; i < 3; i++)
        {
            Frame();
            Assert.Equal((Red, Blue), (surface.ColorAt(new(-150, -100)), surface.ColorAt(new(-150, 200))));
        }
        Assert.Null(Stage.HitTest(new Vector2(-150, -100)));
    }

    // Between device pixels, with soft edges, a tint and a piece that reaches out of the layer.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.3f, 2.7f)]
    public void A_kept_picture_has_the_pixels_that_drawing_straight_has(float x, float y)
    {
        const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#f84"/></svg>""";
        var disc = Sprite.FromSvg("disc", Encoding.UTF8.GetBytes(Disc));
        Root.With(
            new Box(Blue).Fill(),
            new Layer().Sized(301, 203).At(x, y).With(
                new Box(Green.WithAlpha(0.5f), 30).Sized(250, 150),
                new Image(disc) { Color = new Color(1, 0.6f, 0.9f) }.Sized(170).At(90.5f, 40.2f)));
        using var surface = new Surface();
        byte[] Frame()
        {
            Step();
            surface.Draw(Stage, 270, 480, onlyIfChanged: true);
            using var bitmap = SKBitmap.Decode(surface.ToPng());
            return bitmap.Bytes;
        }

        var straight = Frame();
        Frame();
        var kept = Frame();
        var apart = straight.Zip(kept, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(apart.Max() <= 1, $"{apart.Count(d => d > 1)} bytes differ by up to {apart.Max()}");
    }
}
