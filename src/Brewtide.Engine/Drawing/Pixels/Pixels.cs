using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// A finished image and what is derived from it for drawing. Any thread may draw it while it is in memory, and what is
/// derived is made once, whichever thread asks first.
/// </summary>
internal sealed class Pixels(SKImage image, float scale) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Linear filtering starts to skip texels once more than two of them fall on one screen pixel.
    private const float MostTexelsPerPixel = 2f;
    private const int SmallestSide = 8;

    private Pixels? half;
    private SKSizeI lastShownSize;
    private nint address;
    private bool isOnDevice;
    private SKShader? clamped;
    private SKShader? repeating;

    public SKImage Image { get; private set; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>Texels to one pixel of the drawing that this was made from.</summary>
    public float Scale { get; } = scale;

    public long Bytes => 4L * Width * Height;

    /// <summary>The image over texture coordinates from 0 to 1, v up.</summary>
    public SKShader Clamped => clamped ?? Publish(ref clamped, ToShader(Image, SKShaderTileMode.Clamp));

    public SKShader Repeating => repeating ?? Publish(ref repeating, ToShader(Image, SKShaderTileMode.Repeat));

    public static SKImageInfo Format(int width, int height) =>
        new(Math.Max(width, 1), Math.Max(height, 1), SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKShader ToShader(SKImage image, SKShaderTileMode tiling) =>
        image.ToShader(tiling, tiling, Smooth, SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1));

    /// <summary>Takes over a bitmap's memory without copying it.</summary>
    public static Pixels From(SKBitmap bitmap, float scale)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (!IsOpaque(bitmap))
        {
            return new Pixels(image, scale);
        }

        // An image that is known to be opaque is drawn without blending, which a backdrop gains much from.
        using var map = image.PeekPixels();
        using var opaque = map.WithAlphaType(SKAlphaType.Opaque);
        return new Pixels(SKImage.FromPixels(opaque, static (_, owner) => ((SKImage)owner).Dispose(), image), scale);
    }

    /// <summary>Moves the image to a graphics card, so that it is not held twice; with null, back into memory.</summary>
    public void MoveTo(GRRecordingContext? device)
    {
        // An image whose address has been taken stays where it is.
        if (isOnDevice == device is not null || address != 0)
        {
            return;
        }

        if (MovedTo(Image, device) is { } moved)
        {
            ReleaseImage();
            (Image, clamped, repeating, isOnDevice) = (moved, null, null, device is not null);
        }
    }

    /// <summary>A copy of the image on the graphics card, or with null in memory; null when it is there already.</summary>
    public static SKImage? MovedTo(SKImage image, GRRecordingContext? device)
    {
        var moved = device is GRContext card ? image.ToTextureImage(card, mipmapped: false, budgeted: false) : image.ToRasterImage();
        return moved is not null && moved != image ? moved : null;
    }

    /// <summary>From 0 to 1, at texture coordinates; beyond the image it is 0.</summary>
    public float AlphaAt(Vector2 uv)
    {
        if (uv is not { X: >= 0 and < 1, Y: > 0 and <= 1 })
        {
            return 0;
        }

        address = address == 0 ? FindAddress() : address;
        var (column, row) = (Math.Min((int)(uv.X * Width), Width - 1), Math.Min((int)((1 - uv.Y) * Height), Height - 1));
        return Marshal.ReadByte(address, (4 * ((row * Width) + column)) + 3) / (float)byte.MaxValue;
    }

    /// <summary>This image, halved as often as it takes to look smooth at the given scale.</summary>
    public Pixels ReducedFor(float shownScale)
    {
        var pixels = this;
        while (pixels.Scale > shownScale * MostTexelsPerPixel && Math.Min(pixels.Width, pixels.Height) >= SmallestSide)
        {
            pixels = pixels.half ?? Publish(ref pixels.half, pixels.Resized((pixels.Width + 1) / 2, (pixels.Height + 1) / 2));
        }

        return pixels;
    }

    /// <summary>
    /// The scale of the pixels that these were enlarged from, to the size they are shown at; 0 for pixels that were
    /// made at a scale of their own.
    /// </summary>
    public float EnlargedFrom { get; private set; }

    /// <summary>Whether the last frame that asked showed it at this size too. Only the drawing thread asks.</summary>
    public bool IsShownAgainAt(SKSizeI size)
    {
        var isAgain = size == lastShownSize;
        lastShownSize = size;
        return isAgain;
    }

    /// <summary>
    /// This image drawn at the given size as filtering shows it, once, on the graphics card where there is one; null
    /// where no surface can be had.
    /// </summary>
    public Pixels? EnlargedTo(SKSizeI size, GRRecordingContext? device)
    {
        var alpha = Image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha);
        using var surface = device is null ? SKSurface.Create(info) : SKSurface.Create(device, false, info);
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(Image, SKRect.Create(size.Width, size.Height), Smooth);
        return new Pixels(surface.Snapshot(), Scale * size.Width / Width)
        {
            isOnDevice = device is not null,
            EnlargedFrom = EnlargedFrom > 0 ? EnlargedFrom : Scale,
        };
    }

    public Pixels Resized(int width, int height)
    {
        MoveTo(null);
        using var bitmap = PageBitmaps.Clear(Format(width, height));
        using var target = bitmap.PeekPixels();
        Image.ScalePixels(target, Smooth);
        return From(bitmap, Scale * bitmap.Width / Width);
    }

    public void Dispose()
    {
        half?.Dispose();
        ReleaseImage();
    }

    /// <summary>
    /// Sets a field that was empty, unless another thread has set it meanwhile, and returns what it holds. What lost is
    /// let go at once, as nothing else would: a lost half would keep its pages until the collector came across it.
    /// </summary>
    private static T Publish<T>(ref T? field, T made)
        where T : class, IDisposable
    {
        if (Interlocked.CompareExchange(ref field, made, null) is { } earlier)
        {
            made.Dispose();
            return earlier;
        }

        return made;
    }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFF);

    private void ReleaseImage()
    {
        clamped?.Dispose();
        repeating?.Dispose();
        Image.Dispose();
    }

    private nint FindAddress()
    {
        MoveTo(null);
        using var map = Image.PeekPixels();
        return map.GetPixels();
    }
}
