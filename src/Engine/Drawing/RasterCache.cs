using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Velmire.Engine;

/// <summary>Sprites rasterized at the sizes they are shown. The least recently drawn go when the budget is spent.</summary>
internal static partial class RasterCache
{
    // The budget, in screenfuls of pixels, and the least that even the smallest window gets.
    private const int Screens = 16;
    private const long SmallestBudget = 16 << 20;
    private const int MaxSide = 4096;
    private const float BlurredScale = 1 / 12f;

    // Enlarging by this much is not seen, and spares a new raster for every pulse and wobble.
    private const float Tolerance = 1.13f;

    // Scaled by less than this, a picture is shown at the size it stands.
    private const float AtRest = 1e-3f;

    private const float Blur = 2.5f;
    private const double AdoptMilliseconds = 4;

    // The upload itself is done when the frame is flushed, where the time above does not see it.
    private const long AdoptBytes = 4 << 20;

    private static readonly List<Raster> All = [];
    private static readonly List<(Sprite Sprite, float Scale, bool Blurred)> Wanted = [];
    private static readonly ParallelOptions Side =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
    private static readonly HashSet<(Sprite, float, Tinting)> Preparing = [];
    private static readonly
        ConcurrentQueue<(Sprite Sprite, SKImage? Image, SKRectI Visible, float Scale, bool Blurred, Tinting Tinting, long Held)>
        Prepared = new();
    private static RasterAtlas? glAtlas;
    private static RasterAtlas? glParticles;
    private static long frame;
    private static long bytes;
    private static long preparing;
    private static long lastBudget = SmallestBudget;

    /// <param name="restScale">Device pixels per sprite pixel when nothing is scaled.</param>
    /// <param name="zoom">The scale on top of that, which an animation may change every frame.</param>
    /// <param name="tinting">How it is to be tinted: a raster made so is taken if there is one.</param>
    /// <param name="gl">Where the picture is to be kept, if not in main memory.</param>
    /// <param name="isTinted">Whether the raster has the tint in it already.</param>
    /// <param name="make">Whether a raster not made yet is made now; otherwise none is returned and nothing is noted.</param>
    public static Raster? Get(Sprite sprite, float restScale, float zoom, bool blurred, Tinting tinting, GRContext? gl,
        out bool isTinted, bool make = true)
    {
        var (needed, made) = Scales(sprite, restScale, zoom, blurred);
        var (width, height) = Pixels(sprite, made);
        var best = tinting.IsNone ? null : Find(sprite, needed, blurred, tinting);
        isTinted = best != null;
        if (best != null)
            LetPlainGo(best);
        else
        {
            best = Find(sprite, needed, blurred, Tinting.None);
            if (best == null && !make)
                return null;
            if (best == null && sprite.Rasterize(width, height, blurred ? Blur : 0, out var visible, order: Order) is { } image)
                best = Keep(sprite, image, visible, made, blurred, Tinting.None, gl);
            sprite.TellFault();
            if (best == null)
                return null;
            if (!tinting.IsNone)
                NoteTint(best, tinting);
        }
        if (!blurred && MathF.Abs(zoom - 1) < AtRest && (best.Area.Width, best.Area.Height) != (width, height))
            Unstretch(best, made, width, height);
        best.LastDrawn = frame;
        (best.IsUnseen, sprite.IsCrowdedOut) = (false, false);
        return best;
    }

    // A picture shown unscaled at one size for two frames running is at rest, and is better made at its own size: copied,
    // each of its pixels costs a software rasterizer far less than resampled, for as long as it stands. It is made on
    // another thread, so the frame never waits for it.
    private static void Unstretch(Raster stretched, float made, int width, int height)
    {
        var sprite = stretched.Sprite;
        // One raster may stand in for several sizes in a frame, each shown by a picture of its own.
        var shown = stretched.StretchedTo ??= [];
        var wasShown = shown.TryGetValue(made, out var last) && last == frame - 1;
        if (shown.Count >= 8)
            shown.Clear();
        shown[made] = frame;
        if (wasShown)
            MakeAhead(sprite, made, false, stretched.Tinting, width, height, makeRoom: true);
    }

    /// <summary>Device pixels per virtual pixel on the screen drawn last; 0 before the first frame.</summary>
    public static float DeviceScale { get; set; }

    /// <summary>How many pictures have been let go so far.</summary>
    public static long LetGo { get; private set; }

    /// <summary>Whether <see cref="Get"/> would find a raster made.</summary>
    public static bool Has(Sprite sprite, float restScale, float zoom, bool blurred, Tinting tinting)
    {
        var needed = Scales(sprite, restScale, zoom, blurred).Needed;
        return Find(sprite, needed, blurred, Tinting.None) != null
            || (!tinting.IsNone && Find(sprite, needed, blurred, tinting) != null);
    }

    /// <summary>Notes a raster that <see cref="MakeWanted"/> is to make, unless it is made already.</summary>
    public static void Want(Sprite sprite, float restScale, float zoom, bool blurred, Tinting tinting)
    {
        var (needed, made) = Scales(sprite, restScale, zoom, blurred);
        if (Has(sprite, restScale, zoom, blurred, tinting))
            return;
        // Drawn one by one, a picture seen twice in a frame at nearly one size would use the raster made for the first.
        foreach (var want in Wanted)
        {
            if (want.Sprite == sprite && want.Blurred == blurred && Fits(want.Scale, needed))
                return;
        }
        Wanted.Add((sprite, made, blurred));
    }

    /// <summary>Makes what was wanted, side by side, and keeps it as <see cref="Get"/> would have.</summary>
    public static void MakeWanted(GRContext? gl)
    {
        var images = new (SKImage? Image, SKRectI Visible)[Wanted.Count];
        Parallel.For(0, Wanted.Count, Side, i =>
        {
            var (sprite, scale, blurred) = Wanted[i];
            var (width, height) = Pixels(sprite, scale);
            images[i].Image = sprite.Rasterize(width, height, blurred ? Blur : 0, out images[i].Visible, order: Order);
        });
        foreach (var ((sprite, scale, blurred), (image, visible)) in Wanted.Zip(images))
        {
            if (image != null)
                Keep(sprite, image, visible, scale, blurred, Tinting.None, gl);
            sprite.TellFault();
        }
        Wanted.Clear();
    }

    /// <summary>
    /// Has the raster that <see cref="Get"/> would want made on another thread, for a screen that is about to be shown.
    /// </summary>
    /// <param name="makeRoom">
    /// For a screen that is sure to open next: pictures shown no longer go if the budget would not hold it otherwise.
    /// </param>
    public static void Prepare(Sprite sprite, float restScale, float zoom, bool blurred, bool makeRoom = false)
    {
        if (restScale <= 0)
            return;
        var (needed, made) = Scales(sprite, restScale, zoom, blurred);
        var (width, height) = Pixels(sprite, made);
        // A hidden picture that was shown tinted is likely to be shown so again, from the raster that has its tint. The
        // screen that is sure to open next gives it a tint of its own, which may not be that one, and any tint can be
        // drawn from the plain raster.
        if (Find(sprite, needed, blurred, tinting: makeRoom ? Tinting.None : null) == null)
            MakeAhead(sprite, made, blurred, Tinting.None, width, height, makeRoom);
    }

    private static void MakeAhead(Sprite sprite, float scale, bool blurred, Tinting tinting, int width, int height,
        bool makeRoom)
    {
        if (sprite.IsCrowdedOut && !makeRoom)
            return;
        var size = Held(sprite, width, height);
        // What is made ahead must never push out what is on the screen, which the last frame drew.
        if (makeRoom && bytes + preparing + size > lastBudget)
            Trim(lastBudget - preparing - size, frame - 1);
        if (bytes + preparing + size > lastBudget || !Preparing.Add((sprite, scale, tinting)))
            return;
        preparing += size;
        Queue(sprite, scale, blurred, tinting, width, height, size);
    }

    public static long BudgetFor(Vector2 screenPixels) =>
        Math.Max(SmallestBudget, Screens * 4L * (long)(screenPixels.X * screenPixels.Y));

    public static void EndFrame(long budget)
    {
        lastBudget = budget;
        if (bytes > budget)
            Trim(budget * 3 / 4, frame);
        frame++;
    }

    // Rasters are made in the order of colours of the textures they go into: made in the platform's, each of their pixels
    // was reordered on the game's thread as it went up to the graphics card.
    private static SKColorType Order => glAtlas != null ? GlPages.ColorType : SKImageInfo.PlatformColorType;

    /// <summary>Small rasters drawn on this GL context share textures, those of particles apart from the rest.</summary>
    public static void ShareTextures(GlPages pages) =>
        (glAtlas, glParticles) = (new RasterAtlas(pages), new RasterAtlas(pages));

    /// <summary>A texture cannot outlive its GL context.</summary>
    public static void Clear()
    {
        frame++;
        Trim(0, frame, makingRoom: false);
        (glAtlas, glParticles) = (null, null);
    }

    // What a raster will count against the budget once kept. Counted by its pixels alone, a small one that goes into a
    // shared picture takes a whole cell there, and a budget filled with pictures made ahead was overrun as they came in.
    private static long Held(Sprite sprite, int width, int height) =>
        glAtlas != null && sprite.Border == default && RasterAtlas.CellBytes(width, height) is { } cell
            ? cell
            : 4L * width * height;

    private static (float Needed, float Made) Scales(Sprite sprite, float restScale, float zoom, bool blurred)
    {
        var limit = MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var needed = MathF.Min(limit, blurred ? BlurredScale : restScale * zoom);
        var stepped = restScale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom / Tolerance)) / 2);
        return (needed, blurred ? needed : MathF.Min(limit, stepped));
    }

    private static (int X, int Y) Pixels(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        return ((int)size.X, (int)size.Y);
    }

    private static bool Fits(float scale, float needed) => scale * Tolerance >= needed && scale <= needed * 1.9f;

    /// <param name="tinting">The tint made into it; null for any.</param>
    private static Raster? Find(Sprite sprite, float needed, bool blurred, Tinting? tinting)
    {
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            var fits = raster.Blurred == blurred && (tinting == null || raster.Tinting == tinting) && Fits(raster.Scale, needed);
            if (fits && (best == null || MathF.Abs(raster.Scale - needed) < MathF.Abs(best.Scale - needed)))
                best = raster;
        }
        return best;
    }

    private static Raster Keep(Sprite sprite, SKImage image, SKRectI visible, float scale, bool blurred, Tinting tinting,
        GRContext? gl)
    {
        // Drawn without a graphics card, a change of picture costs nothing of note, so each raster stays apart there. A burst
        // draws its glows, rings, shards and sparks by turns, at sizes and tints made at different times: among the rest
        // they lay in many textures, and a software rasterizer paid for every change between them.
        var atlas = gl != null && glAtlas?.Store.Context == gl ? sprite.IsParticle ? glParticles : glAtlas : null;
        var cell = sprite.Border == default ? atlas?.Place(image) : null;
        if (cell != null)
        {
            image.Dispose();
            image = cell.Page.Image;
        }
        else if (gl != null && image.ToTextureImage(gl) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        var raster = new Raster(sprite, image, visible, scale, blurred, tinting, cell == null ? null : (atlas!, cell))
        {
            LastDrawn = frame,
        };
        sprite.Rasters.Add(raster);
        All.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    // Hands what was made ahead to the cache, a little at a time: on a screen without a graphics card even the upload counts.
    public static void Adopt(GRContext? gl)
    {
        var (start, adopted) = (Stopwatch.GetTimestamp(), 0L);
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < AdoptMilliseconds && adopted < AdoptBytes &&
            Prepared.TryDequeue(out var made))
        {
            Preparing.Remove((made.Sprite, made.Scale, made.Tinting));
            var (width, height) = Pixels(made.Sprite, made.Scale);
            preparing -= made.Held;
            adopted += 4L * width * height;
            if (made.Image is { } image)
            {
                if (Find(made.Sprite, made.Scale, made.Blurred, made.Tinting) is { } twin && twin.Scale == made.Scale)
                    image.Dispose();
                else
                    Keep(made.Sprite, image, made.Visible, made.Scale, made.Blurred, made.Tinting, gl).IsUnseen = true;
            }
            made.Sprite.TellFault();
        }
    }

    /// <param name="kept">Rasters drawn in this frame or later stay, whatever the limit.</param>
    /// <param name="makingRoom">Whether they go for want of room, rather than with the pictures' context.</param>
    private static void Trim(long limit, long kept, bool makingRoom = true)
    {
        All.Sort(static (a, b) => b.LastDrawn.CompareTo(a.LastDrawn));
        while (bytes > limit && All.Count > 0 && All[^1] is var oldest && oldest.LastDrawn < kept)
        {
            All.RemoveAt(All.Count - 1);
            // Made again, it would only push out another picture made ahead, which would be made again in its turn: a
            // round that kept a worker and the uploads busy, and left it to chance which screen was missing its pictures
            // when it opened. It waits until it is shown.
            oldest.Sprite.IsCrowdedOut |= oldest.IsUnseen && makingRoom;
            Forget(oldest);
        }
    }

    private static void Forget(Raster raster)
    {
        raster.Sprite.Rasters.Remove(raster);
        bytes -= raster.Bytes;
        if (raster.Cell is var (atlas, cell))
            atlas.Free(cell);
        else
            raster.Image.Dispose();
        LetGo++;
    }

    /// <param name="visible">What of it shows anything, in its own pixels.</param>
    /// <param name="cell">Where it lies among others in a shared picture, if it does.</param>
    internal sealed class Raster(Sprite sprite, SKImage image, SKRectI visible, float scale, bool blurred, Tinting tinting,
        (RasterAtlas, RasterAtlas.Cell)? cell)
    {
        public Sprite Sprite => sprite;

        /// <summary>The picture it lies in, alone or among others.</summary>
        public SKImage Image => image;

        /// <summary>Its pixels within <see cref="Image"/>.</summary>
        public SKRectI Area { get; } = cell?.Item2.Area ?? SKRectI.Create(image.Width, image.Height);

        /// <summary>The part of <see cref="Area"/> that shows anything, within <see cref="Image"/>; empty if none does.</summary>
        public SKRectI Visible { get; } = visible.IsEmpty ? SKRectI.Empty
            : SKRectI.Create((cell?.Item2.Area.Left ?? 0) + visible.Left, (cell?.Item2.Area.Top ?? 0) + visible.Top,
                visible.Width, visible.Height);

        public bool IsShared => cell != null;
        public (RasterAtlas Atlas, RasterAtlas.Cell Cell)? Cell => cell;
        public float Scale => scale;
        public bool Blurred => blurred;
        public Tinting Tinting => tinting;
        public long Bytes { get; } = cell is var (_, shared) ? 4L * shared.Block.Width * shared.Block.Height
            : 4L * image.Width * image.Height;
        public long LastDrawn { get; set; }

        /// <summary>Made ahead, and not drawn since.</summary>
        public bool IsUnseen { get; set; }

        /// <summary>The scales at which it was shown stretched, each with the last frame that did.</summary>
        public Dictionary<float, long>? StretchedTo { get; set; }

        /// <summary>The tints that it was shown with through a filter, each from the first to the last of the frames running.</summary>
        public Dictionary<Tinting, (long Since, long Last)>? TintedWith { get; set; }
    }
}
