using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// What SDL does not tell of a window on X11: that other windows cover it whole, or that it has been taken off the screen, as a
/// window manager does on minimising and as an X client can do without one. The X server tells a window that asks, and the events
/// are read as SDL reads its own. Under a compositor every window counts as seen, and only minimising shows.
/// </summary>
internal static unsafe partial class X11Sight
{
    private const int VisibilityNotify = 15, UnmapNotify = 18, MapNotify = 19;
    private const int VisibilityFullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;

    private static nuint watched;
    private static bool covered, unmapped;

    /// <summary>False while the watched window is covered whole or unmapped; true where nothing is watched.</summary>
    public static bool CanBeSeen => !covered && !unmapped;

    /// <summary>Starts to hear of the window's sight, if SDL draws it through X11.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;

        WindowAttributes attributes;
        if (XGetWindowAttributes(display, handle, &attributes) == 0)
            return;

        watched = handle;
        SDL_SetX11EventHook(&Heard, 0);
        _ = XSelectInput(display, handle, attributes.YourEventMask | VisibilityChangeMask);
    }

    /// <summary>Called by SDL for each event before it reads it, which it then does as ever.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Heard(nint userData, nint xEvent)
    {
        var heard = (AnyEvent*)xEvent;
        if (heard->Window == watched)
        {
            switch (heard->Type)
            {
                case VisibilityNotify:
                    covered = ((VisibilityEvent*)xEvent)->State == VisibilityFullyObscured;
                    break;
                case UnmapNotify:
                    unmapped = true;
                    break;
                case MapNotify:
                    unmapped = false;
                    break;
            }
        }

        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint eventMask);

    /// <summary>The head that every event of a window has: for a structure event the window that hears of it, which is ours.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct AnyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct VisibilityEvent
    {
        public AnyEvent Head;
        public int State;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
