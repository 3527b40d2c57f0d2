using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// The part of a raster that shows anything. A rasterizer without a graphics card pays for every pixel that a picture's
/// rectangle covers, and the pieces of a figure are mostly empty round what they show: a lock of hair falls in a narrow
/// band down a tall box. Drawn from this part alone, they cost what they show.
/// </summary>
internal static class VisiblePixels
{
    /// <summary>
    /// The smallest rectangle outside which every pixel is wholly transparent, widened by a pixel where the raster has
    /// one: drawn smoothed, the pixels just outside it then take nothing, as they would from the whole raster. Empty when
    /// nothing shows.
    /// </summary>
    /// <param name="pixels">Premultiplied, four bytes a pixel with alpha last, in either order of colours.</param>
    public static SKRectI Of(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        ReadOnlySpan<byte> Row(int y) => pixels.GetPixelSpan().Slice(y * pixels.RowBytes, width * 4);
        var (top, bottom) = (0, height);
        while (top < bottom && FirstShown(Row(top), width) == width)
            top++;
        while (bottom > top && FirstShown(Row(bottom - 1), width) == width)
            bottom--;
        if (top == bottom)
            return SKRectI.Empty;
        // Each row is looked at only outside the columns already known to show something.
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            left = FirstShown(Row(y), left);
            right = Math.Max(right, LastShown(Row(y), right) + 1);
        }
        return new SKRectI(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 1), Math.Min(height, bottom + 1));
    }

    /// <returns>The first column before <paramref name="before"/> that shows something, or <paramref name="before"/>.</returns>
    private static int FirstShown(ReadOnlySpan<byte> row, int before)
    {
        for (var x = 0; x < before; x++)
        {
            if (row[x * 4 + 3] != 0)
                return x;
        }
        return before;
    }

    /// <returns>The last column from <paramref name="from"/> on that shows something, or -1.</returns>
    private static int LastShown(ReadOnlySpan<byte> row, int from)
    {
        for (var x = row.Length / 4 - 1; x >= from; x--)
        {
            if (row[x * 4 + 3] != 0)
                return x;
        }
        return -1;
    }
}
