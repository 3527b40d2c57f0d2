/*
 * Checks that small translucent pictures drawn in a real window share one texture without a
 * visible difference, and that particles lie in a texture apart from a picture drawn earlier. Each
 * test starts this assembly again through VirtualDisplay.Run, and Program sends the mode to the
 * matching drawing method here. The two processes keep in step by lines: the child prints what it
 * found and, in the first mode, waits for a line while the test compares the screen's pixels with
 * a bitmap composed by Alone.
 */
using System.Drawing;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Velmire.Engine;
using static Velmire.Desktop.Tests.VirtualDisplay;
using Color = Velmire.Engine.Color;

namespace Velmire.Desktop.Tests;

public sealed class SharedTextureTests
{
    /// <summary>
    /// Program matches its single argument against these, so the two values must differ from each
    /// other and from PartDrawingTests.Mode.
    /// </summary>
    public const string Mode = "draw-shared-textures";
    public const string ParticlesMode = "draw-particles-apart";

    /// <summary>
    /// Must stay the colour that DrawInWindow fills the stage with, because Difference compares the
    /// whole window.
    /// </summary>
    private static readonly SKColor Backdrop = new(0x30, 0x10, 0x40);

    // Colour to their very edges, at fractions of a pixel, so that a neighbour's pixels or a lost edge would show.
    private static readonly (string Fill, Vector2 At, float Side)[] Pictures =
    [
        ("#f00", new(-200.3f, 300.7f), 200), ("#0f0", new(100.6f, 250.1f), 120), ("#00f", new(-50.8f, -100.2f), 320),
        ("#ff0", new(300.2f, -300.9f), 96),
    ];

    [Fact]
    public void Small_pictures_that_share_a_texture_look_as_if_drawn_alone_and_a_change_shows_on_the_next_frame()
    {
        using var display = new VirtualDisplay();
        using var window = display.Run(Mode);

        Assert.Equal("shared by all: True", window.StandardOutput.ReadLine());
        // Until it gets a line the child waits in ReadLine with its window open, so the frame
        // compared here is the first one.
        Assert.InRange(Difference(display, Alone([.. Pictures.Select(picture => picture.Fill)])), 0, 3);
        window.StandardInput.WriteLine();
        Assert.Equal("changed", window.StandardOutput.ReadLine());
        Assert.InRange(Difference(display, Alone([.. Pictures.Select((picture, i) => i == 1 ? "#0ff" : picture.Fill)])), 0, 3);
        window.StandardInput.WriteLine();
        window.WaitForExit();
    }

    /// <summary>In the process apart: draws the pictures, tells whether they share one texture, then changes one.</summary>
    internal static void DrawInWindow()
    {
        using var window = new GameWindow(new Size(Width, Height));
        using var stage = new Stage();
        stage.Root.Add(new Box(Color.Rgb(0x301040)).Fill());
        // ToList adds each image once, here; a lazy query would add new ones whenever it was read
        // again.
        var images = Pictures.Select(picture =>
            stage.Root.Add(new Image(Square(picture.Fill)).Sized(picture.Side).At(picture.At.X, picture.At.Y))).ToList();
        stage.Step(0.1f);
        window.Draw(stage);
        // Read after the draw that makes them; Single throws if a picture has more or fewer than
        // one.
        var rasters = images.Select(image => image.Sprite!.Rasters.Single()).ToList();
        Console.WriteLine($"shared by all: {rasters.All(raster => raster.IsShared) && rasters.Select(r => r.Image).Distinct().Count() == 1}");
        Console.ReadLine();

        // Index 1 is the green picture, the same one that the test's expected bitmap turns to
        // cyan.
        images[1].Sprite = Square("#0ff");
        stage.Step(0.1f);
        window.Draw(stage);
        Console.WriteLine("changed");
        Console.ReadLine();
    }

    [Fact]
    public void A_bursts_particles_share_a_texture_that_other_pictures_drawn_before_them_do_not()
    {
        using var display = new VirtualDisplay();
        using var window = display.Run(ParticlesMode);

        Assert.Equal("particles: 2 rasters in 1 texture, shared with others: False", window.StandardOutput.ReadLine());
        window.WaitForExit();
    }

    /// <summary>In the process apart: draws a picture and then an effect of two kinds of particle, and tells where they lie.</summary>
    internal static void DrawParticlesInWindow()
    {
        using var window = new GameWindow(new Size(Width, Height));
        using var stage = new Stage();
        // Drawn in a frame of its own before the effect exists, so its raster already has a place
        // when the particles need theirs.
        var image = stage.Root.Add(new Image(Square("#f00")).Sized(100));
        stage.Step(0.1f);
        window.Draw(stage);

        var effect = ParticleEffectData.Decode("burst", """
            { "emitters": [{ "sprite": "glow", "size": 120, "life": 9 }, { "sprite": "spark", "size": 40, "life": 9 }] }
            """u8.ToArray(), new Particles());
        stage.Root.Add(new ParticleSystem(effect));
        stage.Step(0.1f);
        window.Draw(stage);
        var rasters = effect.Emitters.SelectMany(emitter => emitter.Picture.Rasters).ToList();
        var others = image.Sprite!.Rasters.Select(raster => raster.Image);
        Console.WriteLine($"particles: {rasters.Count(raster => raster.IsShared)} rasters in "
            + $"{rasters.Select(raster => raster.Image).Distinct().Count()} texture, "
            + $"shared with others: {rasters.Any(raster => others.Contains(raster.Image))}");
    }

    /// <summary>How far, at most, what the window shows is from what was expected.</summary>
    private static int Difference(VirtualDisplay display, SKBitmap expected)
    {
        // The server shows the frame a little after the swap.
        var most = int.MaxValue;
        // Starting from int.MaxValue, this looks at least once and at most 50 times, and stops as
        // soon as no channel is more than 3 off; otherwise the last look's value goes back and
        // fails the caller's range.
        for (var tries = 0; tries < 50 && most > 3; tries++, Thread.Sleep(20))
        {
            var shown = display.Picture();
            most = Enumerable.Range(0, shown.Length).Max(i =>
            {
                var (pixel, wanted) = (shown[i], expected.GetPixel(i % Width, i / Width));
                return Math.Max(Math.Abs((pixel >> 16) - wanted.Red),
                    Math.Max(Math.Abs((pixel >> 8 & 0xFF) - wanted.Green), Math.Abs((pixel & 0xFF) - wanted.Blue)));
            });
        }
        // The caller hands the bitmap over and must not use it afterwards.
        expected.Dispose();
        return most;
    }

    /// <summary>The pictures, each drawn from a raster of its own where the window shows it.</summary>
    private static SKBitmap Alone(string[] fills)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        var scale = (float)Width / Screen.Width;
        foreach (var ((_, at, side), fill) in Pictures.Zip(fills))
        {
            var pixels = (int)MathF.Round(side * scale);
            using var raster = Square(fill).Rasterize(pixels, pixels, 0, out _)!;
            // At is the centre with y upwards, the corner is the top left with y downwards. On a
            // virtual screen 1080 wide the scale is a third, so the first picture's raster is 67
            // pixels square and its corner lies at about (79.9, 186.4).
            var corner = new Vector2(Width / 2f + (at.X - side / 2) * scale, Height / 2f - (at.Y + side / 2) * scale);
            canvas.DrawImage(raster, SKRect.Create(corner.X, corner.Y, side * scale, side * scale),
                new SKSamplingOptions(SKFilterMode.Linear));
        }
        return bitmap;
    }

    private sealed class Particles : AssetSource
    {
        protected override byte[]? Read(string name) => Encoding.UTF8.GetBytes(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="{(name == "glow" ? "#fd8" : "#fff")}"/></svg>""");
    }

    // Translucent, or it would be kept apart as an opaque picture.
    private static Sprite Square(string fill) => Sprite.FromSvg("square", Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}" fill-opacity="0.8"/></svg>"""));
}
