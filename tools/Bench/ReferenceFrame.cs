/*
 * Sets the yardstick for the frame figures: the median time to draw a fixed scene through the
 * game's own window. Milliseconds puts one node on an empty stage and draws it 600 times, while
 * the images are made with the node, before the timing starts.
 */
using SkiaSharp;

namespace Velmire.Bench;

/// <summary>The least that a board could cost: one full-screen image and 126 gem images, straight on the canvas.</summary>
internal sealed class ReferenceFrame : Node
{
    private const int Frames = 600;

    private readonly SKImage backdrop = Picture(540, 960, disc: false);
    private readonly SKImage gem = Picture(64, 64, disc: true);

    public static double Milliseconds(GameWindow window)
    {
        using var stage = new Stage();
        stage.Root.Add(new ReferenceFrame());
        return Enumerable.Range(0, Frames).Select(_ => Figures.Milliseconds(() =>
        {
            // It stands still, and would otherwise be drawn once.
            window.Forget();
            window.Draw(stage);
        })).Median();
    }

    protected internal override void Draw(Painter painter)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        painter.Canvas.DrawImage(backdrop, 0, 0, sampling);
        // Nine columns and fourteen rows, 59 apart: the last gem, i = 125, lands at 472, 867 and
        // ends at 532, 927, inside the 540 by 960 backdrop.
        for (var i = 0; i < 126; i++)
            painter.Canvas.DrawImage(gem, SKRect.Create(i % 9 * 59, 100 + i / 9 * 59, 60, 60), sampling);
    }

    private static SKImage Picture(int width, int height, bool disc)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
        surface.Canvas.Clear(disc ? SKColors.Transparent : SKColors.Indigo);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, width / 2f, paint);
        return surface.Snapshot();
    }
}
