using System.Numerics;
using System.Text;
using Velmire.Engine;
using static Velmire.Desktop.Tests.VirtualDisplay;

namespace Velmire.Desktop.Tests;

public sealed class PartDrawingTests
{
    public const string Mode = "draw-parts";

    private const int Backdrop = 0x301040;

    // Small ones share a texture and the largest has one of its own; at fractions of a pixel, stretched and turned as
    // the pieces of a figure are, so that a part put a fraction off where the whole would have put it shows at its edges.
    private static readonly (string Fill, Vector2 At, float Side, float Degrees)[] Pictures =
    [
        ("#f00", new(-200.3f, 300.7f), 200, 0), ("#0f0", new(100.6f, 250.1f), 127, 0), ("#ff0", new(300.2f, -300.9f), 96, 17),
        ("#0ff", new(-280.4f, -420.2f), 170, -65), ("#f0f", new(60.4f, -100.6f), 900, 4),
    ];

    // Where the second frame shows that it is up, apart from the pictures.
    private static readonly Vector2 Mark = new(-500, 900);

    [Fact]
    public void A_picture_drawn_from_the_part_of_its_raster_that_shows_anything_looks_as_if_drawn_whole()
    {
        using var display = new VirtualDisplay();
        using var window = display.Run(Mode);

        Assert.Equal("in part: True True True True True", window.StandardOutput.ReadLine());
        var (x, y) = PixelOf(Mark);
        var parts = Settled(display, shown => shown[y * Width + x] == Backdrop);
        window.StandardInput.WriteLine();
        Assert.Equal("in part: False False False False False", window.StandardOutput.ReadLine());
        var whole = Settled(display, shown => shown[y * Width + x] != Backdrop);
        window.StandardInput.WriteLine();
        window.WaitForExit();

        // The whole ones have a margin that barely shows, which adds a step or two of colour.
        var apart = Enumerable.Range(0, parts.Length).Where(i => Math.Abs(i % Width - x) > 12 || Math.Abs(i / Width - y) > 12);
        Assert.InRange(apart.Max(i => Enumerable.Range(0, 3).Max(channel => Math.Abs(Level(parts[i], channel) - Level(whole[i], channel)))),
            0, 2);
    }

    /// <summary>In the process apart: draws the pictures with empty margins, then with margins that barely show.</summary>
    internal static void DrawInWindow()
    {
        using var window = new GameWindow(new System.Drawing.Size(Width, Height));
        using var stage = new Stage();
        stage.Root.Add(new Box(Color.Rgb(Backdrop)).Fill());
        var images = Pictures.Select(picture => stage.Root.Add(
            new Image(Square(picture.Fill, "0")).Sized(picture.Side).At(picture.At.X, picture.At.Y).Rotated(picture.Degrees)))
            .ToList();
        var mark = stage.Root.Add(new Box(Color.White).Sized(40).At(Mark.X, Mark.Y).Hidden());
        Show(0);
        Console.ReadLine();

        foreach (var (image, picture) in images.Zip(Pictures))
            image.Sprite = Square(picture.Fill, "0.004");
        mark.Active = true;
        Show(0.1f);
        Console.ReadLine();

        void Show(float seconds)
        {
            stage.Step(seconds);
            window.Draw(stage);
            var rasters = images.Select(image => image.Sprite!.Rasters.Single());
            Console.WriteLine($"in part: {string.Join(' ', rasters.Select(raster => raster.Visible != raster.Area))}");
        }
    }

    private static int Level(int rgb, int channel) => rgb >> (8 * channel) & 0xFF;

    /// <summary>What the screen shows once it shows what is wanted and stands still.</summary>
    private static int[] Settled(VirtualDisplay display, Func<int[], bool> isWanted)
    {
        // The server shows the frame a little after the swap.
        var last = display.Picture();
        for (var tries = 0; tries < 50; tries++, Thread.Sleep(20))
        {
            var shown = display.Picture();
            if (isWanted(shown) && shown.SequenceEqual(last))
                return shown;
            last = shown;
        }
        throw new TimeoutException("The window never showed the frame.");
    }

    // Translucent, or it would be kept apart as an opaque picture: a block with empty room on two sides, in a margin as
    // opaque as asked.
    private static Sprite Square(string fill, string margin) => Sprite.FromSvg("square", Encoding.UTF8.GetBytes(
        $"""
         <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
           <rect width="100" height="100" fill="#fff" fill-opacity="{margin}"/>
           <rect x="12.3" y="0" width="87.7" height="70.6" fill="{fill}" fill-opacity="0.8"/>
         </svg>
         """));
}
