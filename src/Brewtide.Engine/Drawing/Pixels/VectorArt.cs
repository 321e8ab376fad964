using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>A drawing whose pixels are made when they are wanted, and may be dropped and made again.</summary>
internal abstract class VectorArt(SvgSource source)
{
    // Small art is made finer than the screen, which keeps it crisp when it turns or sits between pixels. Soft art has
    // nothing to keep crisp.
    private const float Oversampling = 1.5f;
    private const float OversampledUpToScale = 2f;
    private const float OversampledUpToArea = 320 * 320;

    private const float MostMagnifiedTexels = 3_000_000;
    private const float LongestSide = 8192;

    private readonly Lock making = new();
    private volatile Pixels? current;
    private volatile string? fault;
    private volatile float requestedScale;
    private volatile bool isUrgent;

    public SvgSource Source { get; } = source;

    public Pixels? Current => current;

    /// <summary>Why no pixels could be made, naming the file.</summary>
    public string? Fault => fault;

    /// <summary>A worker has been asked for its first pixels and has not finished.</summary>
    public bool IsAwaited => requestedScale > 0 && !IsSettled(0);

    /// <summary>When it was last drawn or asked for, by <see cref="PixelCache.Now"/>.</summary>
    public long LastUsed { get; set; }

    public bool IsKept { get; set; }

    /// <summary>Whether a bundle that is loading makes it, and a frame that finds it missing waits a little for it.</summary>
    public virtual bool IsMadeAhead => true;

    /// <summary>The scale to make pixels at, for a screen with the given scale that shows them enlarged.</summary>
    public float ScaleFor(float screenScale, float magnification = 1)
    {
        var size = Source.Size;
        var area = size.X * size.Y;
        var shown = Math.Max(screenScale, Math.Min(screenScale * magnification, MathF.Sqrt(MostMagnifiedTexels / area)));
        var finer = area <= OversampledUpToArea && !Source.IsSoft ? Math.Min(shown * Oversampling, OversampledUpToScale) : 0;
        return Math.Min(Math.Max(shown, finer), LongestSide / Math.Max(size.X, size.Y));
    }

    /// <summary>Whether there is nothing more to do for the given scale. Enlarged pixels are made again when asked.</summary>
    public bool IsSettled(float scale) => fault != null || (current is { EnlargedFrom: 0 } made && made.Scale >= scale);

    /// <summary>Has a worker make the pixels. Urgent ones are on screen, and go before those loaded ahead.</summary>
    public void Request(float scale, bool urgent)
    {
        LastUsed = PixelCache.Shared.Now;
        if (IsSettled(scale) || (requestedScale >= scale && (isUrgent || !urgent)))
        {
            return;
        }

        requestedScale = scale;
        isUrgent = urgent;
        PixelWorkers.Shared.Add(this, scale, urgent);
    }

    /// <summary>Makes the pixels on this thread, or waits for the thread that is already at it.</summary>
    public void Make(float scale)
    {
        lock (making)
        {
            try
            {
                if (!IsSettled(scale))
                {
                    using var bitmap = Rasterise(scale);
                    PixelCache.Shared.Store(this, Pixels.From(bitmap, scale));
                }
            }
            catch (Exception error)
            {
                Note(error);
            }

            requestedScale = 0;
        }
    }

    /// <summary>
    /// Puts pixels that were made from the current ones in their place, unless others have been made meanwhile, and
    /// returns the pixels to draw now.
    /// </summary>
    public Pixels Replace(Pixels pixels, Pixels made)
    {
        lock (making)
        {
            if (current == pixels)
            {
                PixelCache.Shared.Store(this, made);
                return made;
            }
        }

        made.Dispose();
        return pixels;
    }

    /// <summary>Has a worker ready what making pixels takes, short of the pixels, so that making them reads no SVG.</summary>
    public void RequestDrawing()
    {
        if (fault is null)
        {
            PixelWorkers.Shared.Add(this, 0, urgent: false);
        }
    }

    /// <summary>Readies the drawing on this thread. What goes wrong is noted as making the pixels would note it.</summary>
    public void ReadyDrawing()
    {
        lock (making)
        {
            try
            {
                PrepareDrawing();
            }
            catch (Exception error)
            {
                Note(error);
            }
        }
    }

    /// <summary>Lets go of a drawing that has been readied. It is readied again when pixels are next wanted.</summary>
    public virtual void ForgetDrawing()
    {
    }

    /// <summary>For the cache alone, which owns the pixels. Returns those held before.</summary>
    public Pixels? Exchange(Pixels? pixels) => Interlocked.Exchange(ref current, pixels);

    public abstract SKBitmap Rasterise(float scale);

    protected virtual void PrepareDrawing()
    {
    }

    private void Note(Exception error) => fault = $"{Source.File}: {error.Message}";

    protected static SKBitmap BlankBitmap(Vector2 size, float scale) =>
        PageBitmaps.Clear(Pixels.Format((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale)));
}
