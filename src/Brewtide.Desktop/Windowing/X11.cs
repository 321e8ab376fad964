using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>What the X window system needs beyond SDL's handling of it. Elsewhere this does nothing.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>To be called before SDL starts.</summary>
    public static void Prepare()
    {
        // With the input extension, a quick click arrives twice under window managers that replay clicks.
        // Without it, the server reports a touch screen's first finger as the mouse, which is all that the game needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The library's own handler exits, so a broken OpenGL driver would end the game before it could fall back.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            XSetErrorHandler(&CarryOn);
        }
    }

    /// <summary>Whether another program has destroyed the window, which SDL takes for minimising.</summary>
    public static bool HasDestroyed(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return display != 0 && XGetGeometry(display, id, out _, out _, out _, out _, out _, out _, out _) == 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CarryOn(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XGetGeometry(
        nint display, nuint window, out nuint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
}
