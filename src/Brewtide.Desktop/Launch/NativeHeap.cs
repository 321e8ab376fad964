using System.Runtime.InteropServices;

namespace Brewtide.Desktop;

/// <summary>
/// Has the C library give freed pictures back to the system. Left alone, the GNU one keeps them in a heap for each
/// thread, and the game grows to nearly twice its size.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int MostArenasSetting = -8;
    private const int OwnMappingFromBytes = 256 * 1024;
    private const int Arenas = 2;

    public static void Tune()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThresholdSetting, OwnMappingFromBytes);
            set(MostArenasSetting, Arenas);
        }
    }
}
