namespace Brewtide.Engine;

/// <summary>
/// Owns the pixels of all vector art in the process. Past its bound it drops what is large and long unused, and when a
/// scene ends, all that is too large for the atlas and is not in use, and every drawing that was readied for making
/// pixels again.
/// </summary>
internal sealed class PixelCache
{
    // The bound grows with the screen, as the same art takes more pixels on a finer one.
    private const long BoundBytesAtScaleOne = 30L << 20;
    private const long GreatestBoundBytes = 256L << 20;

    // What is in use stays whatever the bound says: dropping it would only have it made again.
    private const long InUseMilliseconds = 3000;

    private readonly Lock gate = new();
    private readonly List<VectorArt> holders = [];
    private readonly List<Pixels> retired = [];
    private readonly HashSet<VectorArt> drawingsHeld = [];
    private long bound = BoundBytesAtScaleOne;
    private bool isLeavingScene;
    private long bytes;
    private int framesDrawing;
    private long now = InUseMilliseconds;

    public static PixelCache Shared { get; } = new();

    /// <summary>Milliseconds of play that have been drawn. A slow load does not make what it has loaded old.</summary>
    public long Now => Interlocked.Read(ref now);

    public long Advance(float seconds) => Interlocked.Add(ref now, (long)Math.Ceiling(seconds * 1000));

    /// <summary>
    /// Counts nothing as in use until it is drawn or asked for again, and lets go of every picture that is too large for
    /// the atlas, not in use and not kept, so that the last scene's backdrops are gone before the next scene's are made
    /// beside them. The frames that hurry a load are not drawn, and would have held both. A frame that is being drawn
    /// meanwhile lets go of them as it ends. The readied drawings go at once.
    /// </summary>
    public void EndScene()
    {
        VectorArt[] drawings;
        lock (gate)
        {
            Interlocked.Add(ref now, InUseMilliseconds + 1);
            isLeavingScene = true;
            drawings = [.. drawingsHeld];
            drawingsHeld.Clear();
        }

        // Outside the gate, which a worker that is laying one out asks for while it holds that art's own lock.
        foreach (var art in drawings)
        {
            art.ForgetDrawing();
        }

        Trim();
    }

    /// <summary>Notes art that keeps a readied drawing, which the scene's end lets go of.</summary>
    public void HoldDrawing(VectorArt art)
    {
        lock (gate)
        {
            drawingsHeld.Add(art);
        }
    }

    public void Store(VectorArt art, Pixels pixels)
    {
        lock (gate)
        {
            art.LastUsed = Now;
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

    /// <summary>Lets go of art's pixels, which nothing will draw again soon. They are freed once no frame is drawing.</summary>
    public void Forget(VectorArt art)
    {
        lock (gate)
        {
            if (holders.Contains(art))
            {
                Drop(art);
            }
        }

        Trim();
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

            while (bytes > bound && LeastWorthKeeping(static _ => true) is { } art)
            {
                Drop(art);
            }

            while (isLeavingScene && LeastWorthKeeping(static pixels => !Atlas.Takes(pixels)) is { } art)
            {
                Drop(art);
            }

            isLeavingScene = false;

            foreach (var pixels in retired)
            {
                pixels.Dispose();
            }

            retired.Clear();
        }
    }

    private void Drop(VectorArt art)
    {
        holders.Remove(art);
        Retire(art.Exchange(null)!);
    }

    private void Retire(Pixels pixels)
    {
        bytes -= pixels.Bytes;
        retired.Add(pixels);
    }

    private VectorArt? LeastWorthKeeping(Func<Pixels, bool> isDroppable)
    {
        (VectorArt? Art, double Waste) worst = default;
        foreach (var art in holders)
        {
            var age = Now - art.LastUsed;
            var waste = (double)age * art.Current!.Bytes;
            if (age > InUseMilliseconds && !art.IsKept && waste > worst.Waste && isDroppable(art.Current))
            {
                worst = (art, waste);
            }
        }

        return worst.Art;
    }
}
