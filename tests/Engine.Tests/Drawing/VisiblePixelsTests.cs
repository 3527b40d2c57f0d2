using SkiaSharp;

namespace Velmire.Engine.Tests;

public class VisiblePixelsTests
{
    // A picture a row to a string: '.' is wholly transparent, '+' barely shows, '#' is solid. The part is given as
    // left, top, right and bottom.
    [Theory]
    [InlineData(new[] { "....", "....", "...." }, 0, 0, 0, 0)]
    [InlineData(new[] { ".....", "..+..", "....." }, 1, 0, 4, 3)]
    [InlineData(new[] { "#....", ".....", "....." }, 0, 0, 2, 2)]
    [InlineData(new[] { "......", "......", "......", ".....#" }, 4, 2, 6, 4)]
    // The widest columns lie on different rows, the leftmost below the rightmost.
    [InlineData(new[] { "........", "......#.", "...##...", "..#.....", "........", "........" }, 1, 0, 8, 5)]
    [InlineData(new[] { "##", "##" }, 0, 0, 2, 2)]
    public void The_part_that_shows_is_the_smallest_round_every_pixel_that_is_not_wholly_clear_with_a_clear_pixel_round_it(
        string[] rows, int left, int top, int right, int bottom)
    {
        var (width, height) = (rows[0].Length, rows.Length);
        // Wider rows in memory than in the picture, as a surface may have them.
        var rowBytes = width * 4 + 12;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), rowBytes);
        var bytes = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                bytes.Slice(y * rowBytes + x * 4, 4).Fill(rows[y][x] switch { '#' => 255, '+' => 1, _ => 0 });
        }
        using var pixels = bitmap.PeekPixels();
        Assert.Equal(new SKRectI(left, top, right, bottom), VisiblePixels.Of(pixels));
    }
}
