using System.Drawing;
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Velmire.Desktop;

/// <summary>The native window. It draws with GL where that works, and on the window's own pixels where it does not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // Pictures are let go in bursts while a screen opens; the heap is walked once a few frames have passed without one, so
    // that the game's own allocations seldom wait for it.
    private const int SettlingFrames = 10;

    private readonly Surface surface;
    private SDL_GLContextState* gl;
    private int? framesSinceLetGo;

    /// <exception cref="CannotStartException">There is no display.</exception>
    public GameWindow(Size? wanted)
    {
        NativeHeap.KeepLargeBlocksApart();
        SDL_SetAppMetadata("Velmire", null, "velmire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("there is no display to open a window on.");

        var size = wanted ?? FitDisplay();
        surface = OpenWithGl(size) ?? OpenPlain(size);
        surface.PicturesLetGo += () => framesSinceLetGo = 0;

        // Loading the driver alone brings some forty megabytes of the compiler's code in, most of which never runs again;
        // left until the first pictures go, it stood on top of everything the first screens build.
        ColdPages.GiveBack();
        SDL_SetWindowMinimumSize(Handle, 180, 180);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Draw(Stage stage)
    {
        if (++framesSinceLetGo > SettlingFrames)
        {
            framesSinceLetGo = null;
            NativeHeap.GiveBack();
            // Screens that open are what makes new shaders and loads new types, and they let pictures go.
            ColdPages.GiveBack();
        }
        if (gl != null)
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            if (surface.Draw(stage, width, height, onlyIfChanged: true))
                SDL_GL_SwapWindow(Handle);
        }
        else if (SDL_GetWindowSurface(Handle) is var pixels && pixels != null && DrawOn(pixels, stage))
        {
            SDL_UpdateWindowSurface(Handle);
        }
    }

    /// <inheritdoc cref="Surface.Forget"/>
    public void Forget() => surface.Forget();

    public void Dispose()
    {
        surface.Dispose();
        Close();
        SDL_Quit();
    }

    private static Size FitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new Size(Screen.Width / 2, Screen.Height / 2);

        // A tenth is left for the title bar and for the feeling that it is a window.
        var scale = 0.9f * Screen.ScaleFor(new Vector2(room.w, room.h));
        return new Size((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    private Surface? OpenWithGl(Size size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Velmire", size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        gl = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (gl != null && Surface.ForGl(name => SDL_GL_GetProcAddress(name)) is { } accelerated)
        {
            SDL_GL_SetSwapInterval(1);
            return accelerated;
        }
        Log.Info($"Drawing without GL. {SDL_GetError()}");
        Close();
        return null;
    }

    private Surface OpenPlain(Size size)
    {
        // SDL would otherwise try GL again to show the pixels.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = SDL_CreateWindow("Velmire", size.Width, size.Height, Flags);
        return Handle != null ? new Surface() : throw new CannotStartException($"the window does not open: {SDL_GetError()}");
    }

    private bool DrawOn(SDL_Surface* target, Stage stage)
    {
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            return surface.Draw(stage, target->pixels, target->w, target->h, target->pitch, onlyIfChanged: true);
        var frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface.Draw(stage, frame->pixels, frame->w, frame->h, frame->pitch);
        SDL_BlitSurface(frame, null, target, null);
        SDL_DestroySurface(frame);
        return true;
    }

    private void Close()
    {
        if (gl != null)
            SDL_GL_DestroyContext(gl);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        gl = null;
        Handle = null;
    }
}
