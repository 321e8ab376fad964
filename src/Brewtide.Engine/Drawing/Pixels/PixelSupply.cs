using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>Finds the pixels that one run's frames need, at the size they are shown, and decides how long to wait.</summary>
internal sealed class PixelSupply
{
    // Art is made again, twice as fine, once it is shown this much larger than it was made.
    private const float BlurryMagnification = 1.35f;
    private const float GreatestMagnification = 4;

    // What a picture of a run that is not shown counts for, in ageing the cache.
    private const float SecondsPerStill = 0.1f;

    private readonly HashSet<VectorArt> reported = [];
    private TimeSpan? patience;
    private long now;
    private float lastFrameTime;
    private float artScale;

    /// <summary>Something was left out of this frame, or drawn coarser than it should be.</summary>
    public bool FellShort { get; private set; }

    /// <summary>The graphics card that the frame is drawn on, if any.</summary>
    public GRRecordingContext? Device { get; set; }

    /// <param name="framePatience">How long the frame may wait for pixels in all; null is as long as it takes.</param>
    public void BeginFrame(TimeSpan? framePatience)
    {
        patience = framePatience;
        now = PixelCache.Shared.Advance(Painter.IsShown ? Time.UnscaledNow - lastFrameTime : SecondsPerStill);
        lastFrameTime = Time.UnscaledNow;
        artScale = Painter.ArtScale;
        FellShort = false;
    }

    /// <param name="shownScale">Real pixels to one pixel of the texture, along its two axes.</param>
    public Pixels? For(Texture texture, Vector2 shownScale)
    {
        var pixels = texture.Art is { } art ? For(art, Math.Min(shownScale.X, shownScale.Y)) : texture.FixedPixels;
        pixels = pixels?.ReducedFor(Math.Max(shownScale.X, shownScale.Y));
        if (pixels is not null && texture.Art is not null && !Atlas.Takes(pixels))
        {
            pixels.MoveTo(Device);
        }

        return pixels;
    }

    private Pixels? For(VectorArt art, float shownScale)
    {
        art.LastUsed = now;
        shownScale = art.Source.IsSoft ? Math.Min(shownScale, artScale) : shownScale;
        if (art.Current is { } ready && ready.Scale * BlurryMagnification >= Math.Max(shownScale, artScale))
        {
            return ready;
        }

        var magnification = 1;
        while (magnification < GreatestMagnification
            && art.ScaleFor(artScale, magnification) * BlurryMagnification < shownScale)
        {
            magnification *= 2;
        }

        Obtain(art, art.ScaleFor(artScale, magnification));
        if (art.Fault is { } fault && reported.Add(art))
        {
            Log.Failure(fault);
        }

        return art.Current;
    }

    private void Obtain(VectorArt art, float scale)
    {
        if (art.IsSettled(scale))
        {
            return;
        }

        if (patience is not { } left)
        {
            art.Make(scale);
            return;
        }

        art.Request(scale, urgent: true);
        patience = art.IsMadeAhead ? PixelWorkers.Shared.WaitFor(art, left) : left;
        FellShort |= !art.IsSettled(scale);
    }
}
