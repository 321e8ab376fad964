using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Bitmaps whose pixels have pages of their own. The C library would keep kept pictures among the scraps of drawing
/// them, in a heap that then cannot shrink; these go back to the system whole, the moment they are let go.
/// </summary>
internal static unsafe class PageBitmaps
{
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;
    private const int LeastBytes = 16 << 10;

    private static readonly delegate* unmanaged<nint, nuint, int, int, int, nint, nint> Map =
        (delegate* unmanaged<nint, nuint, int, int, int, nint, nint>)ProcessMemory.FromGnuLibrary("mmap");

    private static readonly delegate* unmanaged<nint, nuint, int> Unmap =
        (delegate* unmanaged<nint, nuint, int>)ProcessMemory.FromGnuLibrary("munmap");

    private static readonly SKBitmapReleaseDelegate Release = (address, size) => Unmap(address, (nuint)(long)size!);

    /// <summary>A clear bitmap. Small ones, and those on systems without the calls, come from the usual heap.</summary>
    public static SKBitmap Clear(SKImageInfo info)
    {
        var bytes = info.BytesSize64;
        if (Map is not null && Unmap is not null && bytes >= LeastBytes
            && Map(0, (nuint)bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0) is var address and not -1)
        {
            // Fresh pages are zeros, which is clear. A bitmap that refuses them has already let them go.
            var bitmap = new SKBitmap();
            if (bitmap.InstallPixels(info, address, info.RowBytes, Release, bytes))
            {
                return bitmap;
            }

            bitmap.Dispose();
        }

        var heaped = new SKBitmap(info);
        heaped.Erase(SKColors.Transparent);
        return heaped;
    }
}
