using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>An operating-system window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public NativeWindow(string title, SKSizeI size)
    {
        Connect();
        RequestOpenGl();
        _window = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new WindowUnavailableException($"The game needs OpenGL 3.3, which is not available here ({reason}).");
        }

        // The frame loop keeps its own pace; waiting for the monitor as well would make it miss frames.
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
    }

    /// <summary>The size in real pixels, which on a dense screen are more than the window's units.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Where the window's upper-left corner is on the desktop.</summary>
    public Vector2 Position
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(_window, &x, &y);
            return new Vector2(x, y);
        }
    }

    /// <summary>Whether keys are composed into text, with the system's accents and input methods.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    /// <summary>Connects to the display, unless that is done; a window does it as it opens.</summary>
    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    public static void Connect()
    {
        if ((SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) & SDL_InitFlags.SDL_INIT_VIDEO) == 0)
        {
            StartVideo();
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        if (_context != null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL settles for a window that nobody can see.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
            XErrors.Survive();
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowUnavailableException("The game needs a display to open its window on, and none was found.");
        }
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
