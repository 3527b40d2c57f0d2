using System.Numerics;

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
}
