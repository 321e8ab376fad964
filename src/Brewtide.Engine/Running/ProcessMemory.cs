using System.Runtime.InteropServices;

namespace Brewtide.Engine;

/// <summary>Has memory that is no longer needed go back to the system.</summary>
public static unsafe class ProcessMemory
{
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;
    private const int MostArenasSetting = -8;

    private const int KeptFreeBytes = 4 << 20;
    private const int OwnMappingFromBytes = 64 << 10;
    private const int Arenas = 2;

    /// <summary>
    /// For a host, as it starts. Left alone, the GNU C library keeps freed pictures in a heap for each thread, and the
    /// game grows by half. Blocks from 64 kB get pages of their own, which go back the moment they are freed: in
    /// the heap, among small ones, they left holes that it kept, 15 to 30 MB of them by the middle of a day.
    /// </summary>
    public static void TuneAllocator()
    {
        var set = (delegate* unmanaged<int, int, int>)FromGnuLibrary("mallopt");
        if (set is not null)
        {
            set(TrimThresholdSetting, KeptFreeBytes);
            set(MapThresholdSetting, OwnMappingFromBytes);
            set(MostArenasSetting, Arenas);
        }
    }

    /// <summary>Takes a few frames' time.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FromGnuLibrary("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    /// <summary>0 on systems that have another C library.</summary>
    internal static nint FromGnuLibrary(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
