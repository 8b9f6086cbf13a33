namespace Purrspire.Desktop;

/// <summary>The native window, with the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Purrspire";

    /// <summary>The share of the display's height that the window takes, which leaves room for its title bar.</summary>
    private const float DisplayShare = 0.92f;

    private readonly X11MapState? _mapState;

    private GameWindow(int width, int height, SDL_WindowFlags flags, bool vsync, string title = Title)
    {
        // Quads are drawn in order, one over the next, so the window needs no depth or stencil buffer. Without them a
        // software driver draws a busy frame about a tenth faster, having less to clear and to carry along.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        Handle = Sdl.Check(SDL_CreateWindow(title, width, height, flags));
        Renderer = new Renderer(Handle, vsync);
        _mapState = X11MapState.Of(Handle);
    }


    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }
    internal bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether the system says that another window hides this one wholly.</summary>
    internal bool IsOccluded => Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>
    /// Whether an X desktop has unmapped the window, or its frame, which SDL reports neither as hidden nor as occluded.
    /// </summary>
    internal bool IsUnmapped => _mapState?.IsUnmapped ?? false;

    internal bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>A resizable portrait window fitted to the display.</summary>
    public static GameWindow Open(string title = Title)
    {
        // Left to choose, SDL settles for a display that nobody can see. SDL_VIDEO_DRIVER still overrides this.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!StartVideo())
            throw new StartupException("No display was found. Start Purrspire from a desktop session, or set DISPLAY.");

        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.Fit(usable.w, Math.Min(Canvas.Height, (int)(usable.h * DisplayShare)))
            : Letterbox.Fit(Canvas.Width / 2, Canvas.Height / 2);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow(room.Width, room.Height, flags, vsync: true, title);
        SDL_SetWindowMinimumSize(window.Handle, Canvas.Width / 6, Canvas.Height / 6);
        return window;
    }

    /// <summary>The same renderer with no display, for screenshots and measurements. A scale of 0.5 gives 540 x 960.</summary>
    public static GameWindow OpenOffscreen(float scale = 0.5f)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Sdl.Check(StartVideo());
        var size = Canvas.Screen.Size * scale;
        return new GameWindow((int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_HIDDEN, vsync: false);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void SetIcon(Picture picture)
    {
        using var pixels = AtlasImage.Cut(picture);
        var surface = Sdl.Check(
            SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes));
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Takes the system's events and drops them, for a window that only shows.</summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private static bool StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "purrspire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
