using System.Runtime.InteropServices;

namespace Purrspire.Desktop;

/// <summary>
/// Whether an X window is mapped, with every window around it. Some X desktops hide a window by unmapping it, or the
/// frame around it, on a change of workspace for one; SDL then calls it neither hidden nor occluded, and only the X server
/// knows that nothing of it can be seen.
/// </summary>
internal sealed unsafe partial class X11MapState
{
    private const string Library = "libX11.so.6";
    private const int IsViewable = 2;

    private readonly nint _display;
    private readonly nuint _window;
    private bool _cannotAsk;

    private X11MapState(nint display, nuint window) => (_display, _window) = (display, window);

    /// <summary>None for a window that is not drawn through X, such as under Wayland or on another system.</summary>
    public static X11MapState? Of(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display == 0 || id <= 0 ? null : new X11MapState(display, (nuint)id);
    }

    /// <summary>Whether the window, or one that holds it, is unmapped. False when the server cannot be asked.</summary>
    public bool IsUnmapped
    {
        get
        {
            if (_cannotAsk)
                return false;
            try
            {
                return XGetWindowAttributes(_display, _window, out var attributes) != 0 && attributes.MapState != IsViewable;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                Log.Info($"Cannot ask X whether the window is mapped: {error.Message}");
                _cannotAsk = true;
                return false;
            }
        }
    }

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, out XWindowAttributes attributes);

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled;
        public int MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
