using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// A vector picture. Its view box is its size in virtual pixels; "data-slice" on the root makes it nine-sliced. The game's
/// own are packed (<see cref="SpriteFile"/>): reading an SVG makes tens of times its size in garbage.
/// </summary>
public sealed class Sprite : IAsset<Sprite>
{
    private const int HitMapSide = 96;

    // Reading a drawing takes milliseconds; a screen that opens with a dozen new pictures has them read on several cores.
    private static readonly TaskScheduler Reading = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    private readonly Lazy<(SKPicture? Drawing, string? Fault)> picture;
    private byte[]? hitMap;
    private bool isFaultTold;
    private Task? reading;

    private Sprite(string name, Vector2 size, Insets border, Func<Shim.SKPicture> drawing)
    {
        (Name, Size, Border) = (name, size, border);
        // Most sprites are asked for long before they are seen, and many never are.
        picture = new Lazy<(SKPicture?, string?)>(() => Record(drawing));
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched; all zero for a plain sprite.</summary>
    public Insets Border { get; }

    internal List<RasterCache.Raster> Rasters { get; } = [];

    /// <summary>Its raster made ahead had to make room before it was shown: it is not made ahead again until it is.</summary>
    internal bool IsCrowdedOut { get; set; }

    /// <summary>Drawn by effects, whose small rasters share textures with those of other particles alone.</summary>
    internal bool IsParticle { get; set; }

    /// <exception cref="InvalidDataException">The bytes are neither a packed sprite nor an SVG with a view box.</exception>
    public static Sprite Decode(string name, byte[] bytes, IAssetSource source)
    {
        if (!SpriteFile.IsOne(bytes))
            return FromSvg(name, bytes);
        var (size, border) = SpriteFile.Frame(name, bytes);
        return new Sprite(name, size, border, () => SpriteFile.Read(bytes));
    }

    /// <exception cref="InvalidDataException">The bytes are not an SVG with a view box.</exception>
    public static Sprite FromSvg(string name, byte[] svg)
    {
        var (size, border) = Frame(name, svg);
        return new Sprite(name, size, border, () => Drawing(svg));
    }

    /// <summary>The packed form of an SVG, which reads the same drawing back without parsing any text.</summary>
    /// <exception cref="InvalidDataException">It is not an SVG with a view box, or it uses what a packed sprite lacks.</exception>
    public static byte[] Pack(string name, byte[] svg)
    {
        var (size, border) = Frame(name, svg);
        try
        {
            return SpriteFile.Write(size, border, Drawing(svg));
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The sprite {name} cannot be packed. {exception.Message}", exception);
        }
    }

    private static (Vector2 Size, Insets Border) Frame(string name, byte[] svg)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg));
            reader.MoveToContent();
            if (Numbers(reader["viewBox"]) is not [_, _, > 0 and var width, > 0 and var height])
                throw new InvalidDataException($"The sprite {name} has no view box.");
            var border = Numbers(reader["data-slice"]) is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : default;
            return (new Vector2(width, height), border);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException($"The sprite {name} is not an SVG: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Has the picture made at its own size on the screen, on another thread, for a screen that opens soon and would
    /// otherwise spend its first frame on it.
    /// </summary>
    public void Prepare() => Prepare(Size);

    /// <summary>As <see cref="Prepare()"/>, for a picture that is to be shown at a size of the virtual screen.</summary>
    public void Prepare(Vector2 shown) => RasterCache.Prepare(this,
        RasterCache.DeviceScale * MathF.Sqrt(shown.X / Size.X * (shown.Y / Size.Y)), 1, blurred: false, makeRoom: true);

    /// <summary>
    /// Has the SVG read on another thread, for a picture that has just been put on a screen: by the time it is first
    /// drawn it is read, or being read while the rest of the screen is. Called on the game's thread.
    /// </summary>
    public Task ReadAhead() => reading ??= picture.IsValueCreated
        ? Task.CompletedTask
        : Task.Factory.StartNew(static sprite => _ = ((Sprite)sprite!).picture.Value, this, CancellationToken.None,
            TaskCreationOptions.None, Reading);

    /// <summary>The opacity at a point given as a fraction of the sprite, from its lower left corner.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        if (hitMap == null)
        {
            using var image = Rasterize(HitMapSide, HitMapSide, 0, out _);
            TellFault();
            using var pixels = image?.PeekPixels();
            hitMap = pixels?.GetPixelSpan().ToArray() ?? new byte[HitMapSide * HitMapSide * 4];
        }
        var x = Math.Clamp((int)(fraction.X * HitMapSide), 0, HitMapSide - 1);
        var y = Math.Clamp((int)((1 - fraction.Y) * HitMapSide), 0, HitMapSide - 1);
        return hitMap[(y * HitMapSide + x) * 4 + 3] / 255f;
    }

    /// <summary>Safe on any thread; what went wrong is told by <see cref="TellFault"/>, on the game's.</summary>
    /// <param name="tint">Applied to the picture once it is drawn, and blurred if need be, as drawing it with it would.</param>
    /// <param name="visible">The pixels that are not wholly transparent, as <see cref="VisiblePixels"/> tells them.</param>
    /// <param name="order">The order of the colours in a pixel; the platform's if none is given.</param>
    internal SKImage? Rasterize(int width, int height, float blur, out SKRectI visible, SKColorFilter? tint = null,
        SKColorType? order = null)
    {
        visible = default;
        if (picture.Value.Drawing is not { } drawing)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, order ?? SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        if (tint != null)
        {
            using var paint = new SKPaint { ColorFilter = tint };
            canvas.SaveLayer(paint);
        }
        if (blur > 0)
        {
            using var filter =
                SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, new SKRect(0, 0, width, height));
            using var paint = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(paint);
        }
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.RestoreToCount(1);
        return Snapshot(surface, out visible);
    }

    // A backdrop that is known to be opaque is copied instead of blended, which matters where there is no graphics card.
    private static SKImage Snapshot(SKSurface surface, out SKRectI visible)
    {
        using var pixels = surface.PeekPixels();
        if (!pixels.ComputeIsOpaque())
        {
            visible = VisiblePixels.Of(pixels);
            return surface.Snapshot();
        }
        visible = SKRectI.Create(pixels.Width, pixels.Height);
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>Logs, once, why the sprite cannot be drawn.</summary>
    internal void TellFault()
    {
        if (picture.IsValueCreated && picture.Value.Fault is { } fault && !isFaultTold)
        {
            isFaultTold = true;
            Log.Error($"The sprite {Name} cannot be drawn: {fault}");
        }
    }

    /// <summary>The SVG as the commands of a drawing, which the packer keeps and which make the picture.</summary>
    private static Shim.SKPicture Drawing(byte[] svg)
    {
        var document = SvgService.Open(new MemoryStream(svg)) ?? throw new InvalidDataException("It is empty.");
        return SvgSceneRuntime.CreateModel(document, new SkiaSvgAssetLoader(new SkiaModel(new SKSvgSettings())), DrawAttributes.None)
            ?? throw new InvalidDataException("It draws nothing.");
    }

    private static (SKPicture?, string?) Record(Func<Shim.SKPicture> drawing)
    {
        try
        {
            return (new SkiaModel(new SKSvgSettings()).ToSKPicture(drawing()), null);
        }
        catch (Exception exception)
        {
            return (null, exception.Message);
        }
    }
}
