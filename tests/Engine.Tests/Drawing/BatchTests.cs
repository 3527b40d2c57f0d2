using System.Numerics;
using System.Text;
using SkiaSharp;

namespace Velmire.Engine.Tests;

public sealed class BatchTests : StageTest
{
    [Fact]
    public void Sprites_drawn_together_look_as_they_do_drawn_one_by_one()
    {
        Root.Add(new Box(Color.Rgb(0x301040)).Fill());
        var sparks = Root.Add(new Sparks());

        var apart = Picture();
        sparks.Together = true;
        var together = Picture();

        Assert.InRange(MostApart(apart, together), 0, 3);
    }

    [Fact]
    public void Sprites_drawn_together_make_no_more_garbage_than_drawn_one_by_one()
    {
        var sparks = Root.Add(new Sparks());
        using var surface = new Surface();

        var apart = Garbage(surface);
        sparks.Together = true;
        var together = Garbage(surface);

        Assert.InRange(together, 0, apart);
    }

    // A frame's bytes once the tints that stand have rasters of their own.
    private long Garbage(Surface surface)
    {
        for (var frame = 0; frame < 30; frame++, Thread.Sleep(5))
            surface.Draw(Stage, 540, 960);
        var before = GC.GetAllocatedBytesForCurrentThread();
        surface.Draw(Stage, 540, 960);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private SKBitmap Picture()
    {
        using var surface = new Surface();
        surface.Draw(Stage, 540, 960);
        return SKBitmap.Decode(surface.ToPng());
    }

    private static int MostApart(SKBitmap a, SKBitmap b)
    {
        using (a)
        using (b)
        {
            return Enumerable.Range(0, a.Width * a.Height).Max(i =>
            {
                var (x, y) = (a.GetPixel(i % a.Width, i / a.Width), b.GetPixel(i % a.Width, i / a.Width));
                return Math.Max(Math.Max(Math.Abs(x.Red - y.Red), Math.Abs(x.Green - y.Green)), Math.Abs(x.Blue - y.Blue));
            });
        }
    }

    /// <summary>
    /// Overlapping sprites of two pictures at a few sizes, turned, squeezed and mirrored, tinted and fading, in runs of
    /// either blend, with a silhouette among them that cannot go out with the rest.
    /// </summary>
    private sealed class Sparks : Node
    {
        private static readonly Sprite[] Pictures = [Corner("#ffd060"), Corner("#60e0ff")];
        private static readonly Color[] Tints = [Color.White, Color.Rgb(0xff6fa5), Color.Rgb(0x5fe0d8, 0.6f)];

        public bool Together { get; set; }

        protected internal override void Draw(Painter painter)
        {
            if (Together)
                painter.BeginBatch();
            var dice = new Random(7);
            var transform = Matrix3x2.Identity;
            for (var i = 0; i < 60; i++)
            {
                // The silhouette lies on the sprite before it, which must not be drawn over it.
                var blend = i == 31 ? Blend.Silhouette : i / 12 % 2 == 0 ? Blend.Normal : Blend.Additive;
                var squeeze = new Vector2(dice.NextSingle() + 0.5f, dice.NextSingle() * 3 - 1.5f);
                if (blend != Blend.Silhouette)
                {
                    transform = Matrix3x2.CreateScale(squeeze) * Matrix3x2.CreateRotation(dice.NextSingle() * MathF.Tau)
                        * Matrix3x2.CreateTranslation(dice.Next(-300, 300), dice.Next(-500, 500));
                }
                var tint = Tints[i % Tints.Length];
                painter.DrawSprite(Pictures[i / 5 % 2], Rect.Around(Vector2.Zero, new Vector2(40 << i / 3 % 3)), transform,
                    tint.WithAlpha(tint.A * (1 - i % 4 * 0.2f)), blend);
            }
            if (Together)
                painter.EndBatch();
        }

        // One corner apart from the rest, so that a sprite turned or mirrored the wrong way shows.
        private static Sprite Corner(string fill) => Sprite.FromSvg("spark", Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <rect width="100" height="100" fill="{fill}" fill-opacity="0.7"/><rect width="40" height="40" fill="#fff"/>
            </svg>
            """));
    }
}
