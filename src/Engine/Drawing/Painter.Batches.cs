using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmire.Engine;

// The bursts at the end of a date are seven hundred small sprites and more in a frame. Drawn one by one, each was a draw
// call of its own, through a colour filter of its own, which Skia cannot join to the call before. Sprites that follow each
// other from one picture with one blend go out together as the triangles of one call, each with its tint and opacity in
// the colour of its corners, in the order they were drawn.
public sealed partial class Painter
{
    private const int Corners = 4;
    private const int Triangles = 0;
    private const int MostInACall = ushort.MaxValue / Corners;

    private readonly SKPaint batchPaint = new();
    private SKPoint[] places = new SKPoint[64 * Corners];
    private SKPoint[] texels = new SKPoint[64 * Corners];
    private SKColor[] colors = new SKColor[64 * Corners];
    private ushort[] indices = IndicesFor(64);
    private int batched;
    private RasterCache.Raster? batchRaster;
    private Blend batchBlend;
    private bool isBatching;

    /// <summary>The sprites drawn until <see cref="EndBatch"/> may go out together, in the order they were drawn.</summary>
    internal void BeginBatch() => isBatching |= !IsDry;

    internal void EndBatch()
    {
        // A look ahead for the frame's pictures runs inside a sprite of the batch, and draws none of it.
        if (IsDry)
            return;
        DrawBatched();
        isBatching = false;
    }

    // Through a colour filter a tint that only darkens multiplies each channel, which the corners' colour does as well.
    private bool CanBatch(Tinting tinting) =>
        isBatching && !tinting.Grey && !tinting.Flat && Vector3.Max(tinting.Gain, Vector3.One) == Vector3.One;

    private void Batch(RasterCache.Raster raster, Rect rect, Matrix3x2 transform, float alpha, Tinting tinting, Blend blend)
    {
        if (batched > 0 && (raster.Image != batchRaster!.Image || blend != batchBlend || batched == MostInACall))
            DrawBatched();
        if (batched == 0)
            (batchRaster, batchBlend) = (raster, blend);
        if (batched * Corners == places.Length)
            Grow();
        var toDevice = transform * nodeToDevice;
        var (area, visible) = (raster.Area, raster.Visible);
        var level = Vector3.Round(tinting.Gain * 255);
        var color = new SKColor((byte)level.X, (byte)level.Y, (byte)level.Z, Color.White.WithAlpha(alpha).ToSkia().Alpha);
        var first = batched * Corners;
        // Only the part that shows anything, where the whole would put it.
        Corner(first, visible.Left, visible.Top);
        Corner(first + 1, visible.Right, visible.Top);
        Corner(first + 2, visible.Right, visible.Bottom);
        Corner(first + 3, visible.Left, visible.Bottom);
        batched++;

        void Corner(int index, int x, int y)
        {
            var place = new Vector2(rect.Left + rect.Width * (x - area.Left) / area.Width,
                rect.Top - rect.Height * (y - area.Top) / area.Height);
            var onDevice = Vector2.Transform(place, toDevice);
            places[index] = new SKPoint(onDevice.X, onDevice.Y);
            texels[index] = new SKPoint(x, y);
            colors[index] = color;
        }
    }

    private void DrawBatched()
    {
        if (batched == 0)
            return;
        Place(Matrix3x2.Identity);
        Canvas.ResetMatrix();
        // Sprites that share a picture share its texels: any of their rasters' shaders serves.
        batchPaint.Shader = batchRaster!.Shader;
        batchPaint.BlendMode = batchBlend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Skia's own call makes an object for every batch; its library is called straight, so a burst makes no garbage.
        var vertices = MakeVertices(Triangles, batched * Corners, places, texels, colors, batched * 6, indices);
        DrawVertices(Canvas.Handle, vertices, (int)SKBlendMode.Modulate, batchPaint.Handle);
        UnrefVertices(vertices);
        batchPaint.Shader = null;
        (batched, batchRaster) = (0, null);
    }

    private void Grow()
    {
        var sprites = places.Length / Corners * 2;
        Array.Resize(ref places, sprites * Corners);
        Array.Resize(ref texels, sprites * Corners);
        Array.Resize(ref colors, sprites * Corners);
        indices = IndicesFor(Math.Min(sprites, MostInACall));
    }

    // Each sprite is two triangles over its four corners.
    private static ushort[] IndicesFor(int sprites)
    {
        var indices = new ushort[sprites * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * Corners + (i % 6) switch { 0 or 3 => 0, 1 => 1, 2 or 4 => 2, _ => 3 });
        return indices;
    }

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(int mode, int count, SKPoint[] places, SKPoint[] texels, SKColor[] colors,
        int indexCount, ushort[] indices);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, int blend, nint paint);

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static extern void UnrefVertices(nint vertices);
}
