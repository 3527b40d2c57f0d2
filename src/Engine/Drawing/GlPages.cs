using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmire.Engine;

/// <summary>
/// Pages as GL textures, written a piece at a time. Skia can only upload a picture whole, and a texture it draws into
/// costs a software rasterizer more on every frame that shows it.
/// </summary>
internal sealed class GlPages
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint PixelUnpackBuffer = 0x88EC;

    private readonly GRContext gl;
    private readonly GenTextures? genTextures;
    private readonly Bind? bindTexture;
    private readonly Bind? bindBuffer;
    private readonly PixelStore? pixelStore;
    private readonly TexImage? texImage;
    private readonly TexSubImage? texSubImage;
    private readonly Dictionary<SKImage, uint> textures = new(ReferenceEqualityComparer.Instance);

    public GlPages(GRContext gl, Func<string, nint> find)
    {
        this.gl = gl;
        T? Function<T>(string name) where T : Delegate =>
            find(name) is var address and not 0 ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
        genTextures = Function<GenTextures>("glGenTextures");
        bindTexture = Function<Bind>("glBindTexture");
        bindBuffer = Function<Bind>("glBindBuffer");
        pixelStore = Function<PixelStore>("glPixelStorei");
        texImage = Function<TexImage>("glTexImage2D");
        texSubImage = Function<TexSubImage>("glTexSubImage2D");
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GenTextures(int count, out uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Bind(uint target, uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void PixelStore(uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexImage(uint target, int level, int format, int width, int height, int border, uint layout,
        uint type, nint pixels);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexSubImage(uint target, int level, int x, int y, int width, int height, uint layout, uint type,
        nint pixels);

    public GRContext Context => gl;

    public bool CanWrite => genTextures != null && bindTexture != null && bindBuffer != null && pixelStore != null
        && texImage != null && texSubImage != null;

    public static SKColorType ColorType => SKColorType.Rgba8888;

    /// <summary>A page, empty; null when there is no room for one.</summary>
    public SKImage? Make(int width, int height)
    {
        genTextures!(1, out var name);
        Bound(name);
        texImage!(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, 0);
        Handed();
        // The image owns the texture from now on, and deletes it when it is let go.
        var texture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, name, (uint)Rgba8));
        var page = SKImage.FromAdoptedTexture(gl, texture, GRSurfaceOrigin.TopLeft, ColorType, SKAlphaType.Premul);
        if (page != null)
            textures[page] = name;
        return page;
    }

    /// <summary>Copies pixels into a page with their top left at a pixel of it.</summary>
    public bool Write(SKImage page, SKBitmap pixels, int x, int y)
    {
        if (!textures.TryGetValue(page, out var name))
            return false;
        Bound(name);
        pixelStore!(UnpackAlignment, 4);
        pixelStore(UnpackRowLength, pixels.RowBytes / 4);
        texSubImage!(Texture2D, 0, x, y, pixels.Width, pixels.Height, Rgba, UnsignedByte, pixels.GetPixels());
        pixelStore(UnpackRowLength, 0);
        Handed();
        return true;
    }

    public void Drop(SKImage page)
    {
        textures.Remove(page);
        page.Dispose();
    }

    private void Bound(uint name)
    {
        // Skia may have left a buffer bound for its own uploads, which would be read instead of the pixels given.
        bindBuffer!(PixelUnpackBuffer, 0);
        bindTexture!(Texture2D, name);
    }

    // Skia keeps its own account of what is bound, which the calls above have changed behind its back.
    private void Handed() => gl.ResetContext(GRGlBackendState.All);
}
