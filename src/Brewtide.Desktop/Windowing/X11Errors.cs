using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brewtide.Desktop;

/// <summary>Keeps a broken OpenGL driver from ending the process before the game can fall back on the CPU.</summary>
internal static unsafe class X11Errors
{
    /// <summary>Replaces the X library's own handler, which exits. To be called before SDL starts.</summary>
    public static void Ignore()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setHandler)(&CarryOn);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CarryOn(nint display, nint error) => 0;
}
