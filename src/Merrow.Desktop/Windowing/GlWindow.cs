using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Merrow.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context, or the context alone when there is to be no window.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Merrow";
    private const string OffscreenDriver = "offscreen";

    /// <summary>Leaves room for the title bar and a little air.</summary>
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_GLContextState* _context;

    private GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new HostException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason})");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public SDL_Window* Handle { get; }

    /// <summary>The size in real pixels, of which a dense display has several to the window's unit.</summary>
    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>The size in the units of mouse positions.</summary>
    public Vector2 Units
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens a window of a size, or as large as the display allows in that shape if it is too large.</summary>
    public static GlWindow Open(PixelSize size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        StartVideo();

        // Without a display the library falls back on drawing into memory, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new HostException("there is no display to open a window on");

        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            var largest = size.FittedInto(new PixelSize(desktop.w, (int)(desktop.h * ShareOfDisplay)));
            size = largest.Height < size.Height ? largest : size;
        }

        var window = new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, PixelSize.Smallest, PixelSize.Smallest);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context with nothing to show, which on Linux needs no display either.</summary>
    public static GlWindow Hidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);

        StartVideo();
        return new GlWindow(new PixelSize(PixelSize.Smallest, PixelSize.Smallest), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        if (Handle is not null)
            SDL_DestroyWindow(Handle);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"there is no display to open a window on ({SDL_GetError()})");
    }
}
