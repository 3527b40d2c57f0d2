using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// Small rasters kept side by side in a few large pictures. Without a graphics card, every change of picture between two
/// drawings costs the game's own thread a draw call of its own and a copy of the drawing state, so icons, badges and
/// lights that share a picture go out together.
/// </summary>
internal sealed class RasterAtlas(GlPages store)
{
    // A page is two squares side by side: twice as many rasters share it, for 2 MB, which a software rasterizer holds
    // whole from the start.
    public const int Square = 512;
    public const int LargestCell = 256;
    private const int SquaresAPage = 2;
    private const int SmallestCell = 8;

    // Every cell keeps a pixel round its raster that repeats the raster's edge, so that smoothing across the edge finds
    // what it would find at the edge of a picture of its own, and nothing of the neighbour's.
    private const int Gutter = 1;

    // Kept, since a paint of its own for every picture kept was garbage on the game's thread.
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Page> pages = [];

    public GlPages Store => store;

    /// <summary>Copies a raster into a free cell, or tells that it is to have a picture of its own.</summary>
    public Cell? Place(SKImage raster)
    {
        var (width, height) = (Side(raster.Width + 2 * Gutter), Side(raster.Height + 2 * Gutter));
        if (width > LargestCell || height > LargestCell || raster.AlphaType == SKAlphaType.Opaque)
            return null;
        var (page, block) = (default(Page), default(Block));
        foreach (var open in pages)
        {
            if ((block = open.Take(width, height)) != null)
            {
                page = open;
                break;
            }
        }
        if (page == null || block == null)
        {
            if (store.Make(SquaresAPage * Square, Square) is not { } image)
                return null;
            pages.Add(page = new Page(image));
            block = page.Take(width, height)!;
        }
        using var bordered = Bordered(raster);
        if (!store.Write(page.Image, bordered, block.X, block.Y))
        {
            block.Give();
            return null;
        }
        page.Used++;
        return new Cell(page, block, SKRectI.Create(block.X + Gutter, block.Y + Gutter, raster.Width, raster.Height));
    }

    /// <summary>The bytes of the cell that a raster of this size would take, or null if it is to have a picture of its own.</summary>
    public static long? CellBytes(int width, int height) =>
        (Side(width + 2 * Gutter), Side(height + 2 * Gutter)) is var (x, y) && x <= LargestCell && y <= LargestCell
            ? 4L * x * y
            : null;

    private static int Side(int pixels)
    {
        var side = SmallestCell;
        while (side < pixels)
            side *= 2;
        return side;
    }

    /// <summary>A page whose last cell is let go goes with it.</summary>
    public void Free(Cell cell)
    {
        cell.Block.Give();
        if (--cell.Page.Used > 0)
            return;
        pages.Remove(cell.Page);
        store.Drop(cell.Page.Image);
    }

    /// <summary>The raster's pixels with its edge repeated once all round.</summary>
    private SKBitmap Bordered(SKImage raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var bordered = new SKBitmap(new SKImageInfo(width + 2 * Gutter, height + 2 * Gutter, GlPages.ColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bordered);
        // Corners, sides and the raster itself, each piece copied pixel for pixel.
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var source = SKRectI.Create(dx > 0 ? width - 1 : 0, dy > 0 ? height - 1 : 0,
                    dx == 0 ? width : 1, dy == 0 ? height : 1);
                var target = SKRect.Create(dx < 0 ? 0 : dx == 0 ? Gutter : width + Gutter,
                    dy < 0 ? 0 : dy == 0 ? Gutter : height + Gutter, source.Width, source.Height);
                canvas.DrawImage(raster, source, target, default, Copying);
            }
        }
        return bordered;
    }

    internal sealed class Page(SKImage image)
    {
        private readonly Block[] squares =
            [.. Enumerable.Range(0, SquaresAPage).Select(i => new Block(null, i * Square, 0, Square, Square))];

        public SKImage Image => image;
        public int Used { get; set; }

        // A loop, since a query here made garbage for every page tried whenever a picture was kept.
        public Block? Take(int width, int height)
        {
            foreach (var square in squares)
            {
                if (square.Take(width, height) is { } block)
                    return block;
            }
            return null;
        }
    }

    /// <summary>
    /// A piece of a page, its sides powers of two: whole, in use, or cut in two halves across its longer side for what it
    /// is asked to hold. Halves let go join again, so that a page does not crumble into pieces too small for what comes
    /// next.
    /// </summary>
    internal sealed class Block(Block? parent, int x, int y, int width, int height)
    {
        private Block[]? halves;
        private bool isTaken;

        public int X => x;
        public int Y => y;
        public int Width => width;
        public int Height => height;

        public Block? Take(int wanted, int high)
        {
            if (isTaken || wanted > width || high > height)
                return null;
            if (halves == null && (wanted, high) == (width, height))
            {
                isTaken = true;
                return this;
            }
            halves ??= width / wanted >= height / high
                ? [new(this, x, y, width / 2, height), new(this, x + width / 2, y, width / 2, height)]
                : [new(this, x, y, width, height / 2), new(this, x, y + height / 2, width, height / 2)];
            return halves[0].Take(wanted, high) ?? halves[1].Take(wanted, high);
        }

        public void Give()
        {
            isTaken = false;
            for (var block = parent; block?.halves?.All(half => half.IsFree) == true; block = block.Parent)
                block.halves = null;
        }

        private Block? Parent => parent;

        private bool IsFree => !isTaken && halves == null;
    }

    /// <summary>Where a raster lies: its page, its square of the page, and its pixels within the page.</summary>
    internal sealed record Cell(Page Page, Block Block, SKRectI Area);
}
