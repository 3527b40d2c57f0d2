using System.Numerics;
using Velmire.Engine;

namespace Velmire.Desktop.Tests;

public sealed class BatchedSpritesTests
{
    public const string Mode = "draw-batched-sprites";

    // Half the screen apart, which is a whole number of the window's pixels.
    private static readonly Vector2 Apart = new(540, 0);

    [Fact]
    public void Sprites_from_shared_textures_look_the_same_drawn_together_as_one_by_one()
    {
        using var display = new VirtualDisplay();
        using var window = display.Run(Mode);

        Assert.Equal("shared: True", window.StandardOutput.ReadLine());
        var shift = VirtualDisplay.PixelOf(Apart).X - VirtualDisplay.PixelOf(Vector2.Zero).X;
        // Until the frame shows, the screen is all of one colour, and both halves alike.
        var left = VirtualDisplay.Width - shift;
        var most = display.Difference(shown => shown.All(pixel => pixel == shown[0]) ? int.MaxValue
            : Enumerable.Range(0, shown.Length).Where(i => i % VirtualDisplay.Width < left)
                .Max(i => VirtualDisplay.Distance(shown[i], shown[i + shift])));
        Assert.InRange(most, 0, 3);
        window.StandardInput.WriteLine();
        window.WaitForExit();
    }

    /// <summary>In the process apart: the same sprites one by one on the left, and together half the screen right.</summary>
    internal static void DrawInWindow()
    {
        using var window = new GameWindow(new System.Drawing.Size(VirtualDisplay.Width, VirtualDisplay.Height));
        using var stage = new Stage();
        stage.Root.With(new Box(Color.Rgb(0x102030)).Fill(),
            new Sparks(together: false).At(-Apart.X / 2, 0), new Sparks(together: true).At(Apart.X / 2, 0));
        window.Draw(stage);
        Console.WriteLine($"shared: {Sparks.Pictures.All(sprite => sprite.Rasters is [_, ..] rasters && rasters.All(raster => raster.IsShared))}");
        Console.ReadLine();
    }

    /// <summary>Pictures at a few sizes that fall in cells here and there, turned, mirrored, tinted and fading, in both blends.</summary>
    private sealed class Sparks(bool together) : Node
    {
        public static readonly Sprite[] Pictures = [Spark("#ffd060"), Spark("#60e0ff"), Spark("#ff6fa5")];

        protected internal override void Draw(Painter painter)
        {
            if (together)
                painter.BeginBatch();
            var dice = new Random(3);
            for (var i = 0; i < 120; i++)
            {
                var turn = Matrix3x2.CreateScale(1, dice.NextSingle() * 2 - 1) * Matrix3x2.CreateRotation(dice.NextSingle() * 7);
                var place = new Vector2(dice.Next(-120, 120), dice.Next(-800, 800));
                var tint = new Color(0.5f + dice.NextSingle() / 2, dice.NextSingle(), 1, 1 - i % 3 * 0.3f);
                painter.DrawSprite(Pictures[i % 3], Rect.Around(Vector2.Zero, new Vector2(30 + i / 10 * 12)),
                    turn * Matrix3x2.CreateTranslation(place), tint, i is >= 70 and < 100 ? Blend.Additive : Blend.Normal);
            }
            if (together)
                painter.EndBatch();
        }

        // Translucent, or it would be kept apart as an opaque picture; a triangle, so that a turn the wrong way shows.
        private static Sprite Spark(string fill) => Sprite.FromSvg("spark", System.Text.Encoding.UTF8.GetBytes(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H100L0 100Z" fill="{fill}" fill-opacity="0.8"/></svg>"""));
    }
}
