/*
 * Draws frames in memory and copies them to the window's surface. Begin hands out a recording
 * canvas, and Present ends the recording, plays it into horizontal bands in parallel and then
 * blits the result. The bands are Skia surfaces laid over the rows of one SDL surface, which is
 * remade when the frame size changes. Each Present needs a Begin before it.
 */
using System.Threading.Tasks;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brewtide.Desktop;

/// <summary>Draws without OpenGL: a frame is recorded, then played back in bands on all the processor's cores.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private const int MostBands = 16;

    private readonly SDL_Window* window;
    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface?[] bands = new SKSurface?[Math.Min(2 * Environment.ProcessorCount, MostBands)];
    private readonly Action<int> playBand;
    private SDL_Surface* pixels;
    private SKPicture? frame;

    public CpuPresenter(SDL_Window* window)
    {
        this.window = window;
        // Reads the frame field when it runs, so Present must set that before starting the bands.
        // A band without rows is null and is skipped.
        playBand = band => bands[band]?.Canvas.DrawPicture(frame);
    }

    public string Description => "the CPU";

    public SKCanvas Begin(PixelSize size)
    {
        if (pixels is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Allocate(size);
        }

        // The tree indexes the recorded calls by place, so each band can pass over those outside
        // its rows.
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height), useRTree: true);
    }

    public void Present()
    {
        using (frame = recorder.EndRecording())
        {
            // Bands share no rows, so they need no lock. The call returns once they have all
            // finished, and only then is the picture disposed and the surface copied.
            Parallel.For(0, bands.Length, playBand);
        }

        // Asked for on each frame, because resizing the window invalidates the earlier surface.
        var target = SDL_GetWindowSurface(window);
        if (target is not null)
        {
            SDL_BlitSurface(pixels, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        Release();
        recorder.Dispose();
    }

    private void Allocate(PixelSize size)
    {
        Release();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        for (var band = 0; band < bands.Length; band++)
        {
            // Each band ends where the next begins, so rounding leaves no gap: 100 rows in 8 bands
            // start at 0, 12, 25 and so on. With fewer rows than bands, some get a height of 0.
            var top = size.Height * band / bands.Length;
            var height = size.Height * (band + 1) / bands.Length - top;
            var format = new SKImageInfo(size.Width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            bands[band] = height > 0 ? SKSurface.Create(format, pixels->pixels + top * pixels->pitch, pixels->pitch) : null;
            // Moves the frame's coordinates up so that row top lands on the band's first row.
            bands[band]?.Canvas.Translate(0, -top);
        }
    }

    private void Release()
    {
        // The bands draw straight into the memory of pixels, so they go before it does.
        foreach (var band in bands)
        {
            band?.Dispose();
        }

        SDL_DestroySurface(pixels);
    }
}
