namespace Brewtide.Engine;

/// <summary>
/// Owns the pixels of all vector art in the process. Past its bound it drops what has gone unused for longest.
/// </summary>
internal sealed class PixelCache
{
    // The bound grows with the screen, as the same art takes more pixels on a finer one.
    private const long BoundBytesAtScaleOne = 36L << 20;
    private const long GreatestBoundBytes = 256L << 20;

    // What is in use stays whatever the bound says: dropping it would only have it made again.
    private const long InUseMilliseconds = 3000;

    private readonly Lock gate = new();
    private readonly List<VectorArt> holders = [];
    private readonly List<Pixels> retired = [];
    private long bound = BoundBytesAtScaleOne;
    private long bytes;
    private int framesDrawing;

    public static PixelCache Shared { get; } = new();

    public void Store(VectorArt art, Pixels pixels)
    {
        lock (gate)
        {
            art.LastUsed = Environment.TickCount64;
            bytes += pixels.Bytes;
            if (art.Exchange(pixels) is { } replaced)
            {
                Retire(replaced);
            }
            else
            {
                holders.Add(art);
            }
        }
    }

    /// <summary>No pixels are freed between this and <see cref="EndUse"/>, on any thread.</summary>
    public void BeginUse(float artScale = 1)
    {
        lock (gate)
        {
            framesDrawing++;
            bound = Math.Clamp((long)(BoundBytesAtScaleOne * artScale * artScale), bound, GreatestBoundBytes);
        }
    }

    public void EndUse()
    {
        lock (gate)
        {
            framesDrawing--;
        }

        Trim();
    }

    public void Trim()
    {
        lock (gate)
        {
            if (framesDrawing > 0)
            {
                return;
            }

            while (bytes > bound && LongestUnused() is { } art)
            {
                holders.Remove(art);
                Retire(art.Exchange(null)!);
            }

            foreach (var pixels in retired)
            {
                pixels.Dispose();
            }

            retired.Clear();
        }
    }

    private void Retire(Pixels pixels)
    {
        bytes -= pixels.Bytes;
        retired.Add(pixels);
    }

    private VectorArt? LongestUnused()
    {
        VectorArt? oldest = null;
        var oldestUse = Environment.TickCount64 - InUseMilliseconds;
        foreach (var art in holders)
        {
            if (art.LastUsed < oldestUse)
            {
                (oldest, oldestUse) = (art, art.LastUsed);
            }
        }

        return oldest;
    }
}
