using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Somewhere to draw the stage, letterboxed: a GL framebuffer, a window's pixels or a bitmap of its own.</summary>
public sealed class Surface : IDisposable
{
    private const uint GlRgba8 = 0x8058;

    private readonly Painter painter;
    private readonly GRContext? gl;
    private SKSurface? target;
    private (nint Pixels, int Width, int Height, int Stride) shape;

    // What the target shows, in the painter's numbers, and whether it is what the frame before showed too.
    private int? shown;
    private bool isStill;
    private long letGo;

    /// <summary>
    /// Raised after a frame in which cached pictures were let go: their memory is free, but the system may not have it
    /// back yet.
    /// </summary>
    public event Action? PicturesLetGo;

    /// <summary>A surface that draws without GL.</summary>
    public Surface() : this(null)
    {
    }

    private Surface(GRContext? gl) => (this.gl, painter) = (gl, new Painter(gl));

    /// <summary>A surface on the current GL context, which needs 8 stencil bits; null when the context is of no use.</summary>
    public static Surface? ForGl(Func<string, nint> findFunction)
    {
        // Some drivers hand out EGL entry points that crash when they are called on a GLX context.
        nint Find(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name);
        if (GRGlInterface.Create(Find) is not { } functions || GRContext.CreateGl(functions) is not { } context)
            return null;
        if (new GlPages(context, Find) is { CanWrite: true } pages)
            RasterCache.ShareTextures(pages);
        return new Surface(context);
    }

    /// <summary>Draws on the GL framebuffer, or without GL on the surface's own bitmap.</summary>
    /// <param name="onlyIfChanged">
    /// Once a picture has stood for a frame, only looks whether the next would differ, and draws it only then.
    /// </param>
    /// <returns>Whether it drew.</returns>
    public bool Draw(Stage stage, int width, int height, bool onlyIfChanged = false) =>
        Draw(stage, 0, width, height, 0, onlyIfChanged);

    /// <summary>Draws into memory that holds blue, green, red and alpha bytes.</summary>
    public bool Draw(Stage stage, nint pixels, int width, int height, int stride, bool onlyIfChanged = false)
    {
        if (target == null || shape != (pixels, width, height, stride))
        {
            shape = (pixels, width, height, stride);
            target?.Dispose();
            target = CreateTarget();
            Forget();
        }
        var size = new Vector2(width, height);
        painter.PrepareHidden(stage, size);
        if (onlyIfChanged && isStill && painter.Tally(stage, size) == shown)
            return false;
        var drawn = painter.Render(stage, target.Canvas, size);
        (isStill, shown) = (drawn == shown, drawn);
        gl?.Flush();
        stage.Drawn();
        if (letGo != RasterCache.LetGo)
        {
            letGo = RasterCache.LetGo;
            PicturesLetGo?.Invoke();
        }
        return true;
    }

    /// <summary>The next frame is drawn whatever it shows: the window lost its pixels, or someone times the drawing.</summary>
    public void Forget() => (shown, isStill) = (null, false);

    /// <summary>The last frame as a PNG file.</summary>
    public byte[] ToPng()
    {
        using var image = Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }

    /// <summary>The colour of the last frame at a point of the virtual screen.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var image = Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var size = new Vector2(shape.Width, shape.Height);
        var pixel = size / 2 + point with { Y = -point.Y } * Screen.ScaleFor(size);
        var color = bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        return Color.Rgb((uint)color & 0xFFFFFF, color.Alpha / 255f);
    }

    public void Dispose()
    {
        target?.Dispose();
        if (gl == null)
            return;
        RasterCache.Clear();
        gl.Dispose();
    }

    private SKImage Snapshot() => target?.Snapshot() ?? throw new InvalidOperationException("Nothing was drawn yet.");

    private SKSurface CreateTarget()
    {
        var info = new SKImageInfo(shape.Width, shape.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (gl == null)
            return shape.Pixels == 0 ? SKSurface.Create(info) : SKSurface.Create(info, shape.Pixels, shape.Stride);
        gl.SetResourceCacheLimit(RasterCache.BudgetFor(new Vector2(shape.Width, shape.Height)));
        using var framebuffer = new GRBackendRenderTarget(shape.Width, shape.Height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(gl, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
