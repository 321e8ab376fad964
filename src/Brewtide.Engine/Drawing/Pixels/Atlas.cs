using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// One texture on the graphics card that gathers the small pictures being shown, so that a run of them is one drawing
/// call. A picture joins at the end of the first frame that shows it. When there is no more room, those that have not
/// been shown for a while make room, and the rest keep their places.
/// </summary>
internal sealed class Atlas : IDisposable
{
    // Narrow, as a shelf of each height is only partly filled. Each row is 4 kB held for as long as the game runs.
    private const int Width = 1024;
    private const int Height = 2048;
    private const int MostTexels = 256 * 256;
    private const int WidestPicture = 512;
    private const int TallestPicture = 256;

    // Each picture's edge is repeated around it, so that filtering never reaches a neighbour.
    private const int Margin = 1;

    // Heights are rounded up to this, so that pictures of nearly the same height share a shelf.
    private const int ShelfStep = 16;

    private const int MostJoinsPerFrame = 12;

    // A picture that has not been shown for this many frames gives way to one that is shown and finds no room. With the
    // sheet full of pictures still shown, the next are tried once as many frames have passed.
    private const int Patience = 30;

    private readonly Shelves<Pixels> places = new(Width, Height, ShelfStep, Patience);
    private readonly List<Pixels> waiting = new(MostJoinsPerFrame);
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKImage? image;
    private int framesSinceFull;
    private bool isFull;

    /// <summary>The whole sheet, over texture coordinates from 0 to 1 with v up.</summary>
    public SKShader? Shader { get; private set; }

    /// <summary>Whether the frame that is ending has met pictures that <see cref="Admit"/> can take in.</summary>
    public bool HasNewcomers => waiting.Count > 0 && (!isFull || framesSinceFull >= Patience);

    public static bool Takes(Pixels pixels) =>
        pixels.Width * pixels.Height <= MostTexels && pixels is { Width: <= WidestPicture, Height: <= TallestPicture };

    public void BeginFrame()
    {
        places.BeginFrame();
        framesSinceFull++;
        waiting.Clear();
    }

    /// <summary>Where the picture lies on the sheet. One that is not there yet, and is small enough, is noted.</summary>
    public bool TryFind(Pixels pixels, out Rect uv)
    {
        if (places.TryFind(pixels, out var place))
        {
            uv = ToUv(place);
            return true;
        }

        uv = default;
        if (Takes(pixels) && waiting.Count < MostJoinsPerFrame && !waiting.Contains(pixels))
        {
            waiting.Add(pixels);
        }

        return false;
    }

    /// <summary>Nothing else may hold the <see cref="Shader"/> now, or the whole sheet would be copied.</summary>
    public void Admit(GRRecordingContext device)
    {
        surface ??= SKSurface.Create(device, false, Pixels.Format(Width, Height));
        if (surface is null)
        {
            return;
        }

        var hasJoined = false;
        isFull = false;
        foreach (var pixels in waiting)
        {
            if (!places.TryPlace(pixels, pixels.Width + (2 * Margin), pixels.Height + (2 * Margin), out var place))
            {
                isFull = true;
                continue;
            }

            if (!hasJoined)
            {
                ReleaseImage();
                hasJoined = true;
            }

            Copy(pixels, place.Left + Margin, place.Top + Margin);
        }

        framesSinceFull = isFull ? 0 : framesSinceFull;

        if (hasJoined)
        {
            image = surface.Snapshot();
            Shader = Pixels.ToShader(image, SKShaderTileMode.Clamp);
        }
    }

    /// <summary>Lets go of all the pictures, as a new scene shows others.</summary>
    public void StartOver()
    {
        places.Clear();
        isFull = false;
    }

    public void Dispose()
    {
        ReleaseImage();
        surface?.Dispose();
    }

    private static Rect ToUv(SKRectI place)
    {
        var (bottomLeft, sheet) = (new Vector2(place.Left + Margin, Height - place.Bottom + Margin), new Vector2(Width, Height));
        var size = new Vector2(place.Width - (2 * Margin), place.Height - (2 * Margin));
        return Rect.Between(bottomLeft / sheet, (bottomLeft + size) / sheet);
    }

    private void Copy(Pixels pixels, int left, int top)
    {
        var (canvas, size) = (surface!.Canvas, new Vector2(pixels.Width, pixels.Height));
        paint.Shader = pixels.Clamped;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(size.X, -size.Y, left, top + size.Y));
        canvas.DrawRect(SKRect.Inflate(SKRect.Create(1, 1), Margin / size.X, Margin / size.Y), paint);
        paint.Shader = null;
    }

    private void ReleaseImage()
    {
        Shader?.Dispose();
        image?.Dispose();
    }
}
