using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>A finished image and what is derived from it for drawing. Any thread may draw it.</summary>
internal sealed class Pixels(SKImage image, float scale) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Linear filtering starts to skip texels once more than two of them fall on one screen pixel.
    private const float MostTexelsPerPixel = 2f;
    private const int SmallestSide = 8;

    private Pixels? half;
    private SKShader? clamped;
    private SKShader? repeating;

    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>Texels to one pixel of the drawing that this was made from.</summary>
    public float Scale { get; } = scale;

    public long Bytes => 4L * Width * Height;

    /// <summary>The image over texture coordinates from 0 to 1, v up.</summary>
    public SKShader Clamped => clamped ??= ToShader(SKShaderTileMode.Clamp);

    public SKShader Repeating => repeating ??= ToShader(SKShaderTileMode.Repeat);

    public static SKImageInfo Format(int width, int height) =>
        new(Math.Max(width, 1), Math.Max(height, 1), SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Takes over a bitmap's memory without copying it.</summary>
    public static Pixels From(SKBitmap bitmap, float scale)
    {
        bitmap.SetImmutable();
        return new Pixels(SKImage.FromBitmap(bitmap), scale);
    }

    /// <summary>This image, halved as often as it takes to look smooth at the given scale.</summary>
    public Pixels ReducedFor(float shownScale)
    {
        var pixels = this;
        while (pixels.Scale > shownScale * MostTexelsPerPixel && Math.Min(pixels.Width, pixels.Height) >= SmallestSide)
        {
            pixels = pixels.half ??= pixels.Resized((pixels.Width + 1) / 2, (pixels.Height + 1) / 2);
        }

        return pixels;
    }

    public Pixels Resized(int width, int height)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var target = bitmap.PeekPixels();
        Image.ScalePixels(target, Smooth);
        return From(bitmap, Scale * bitmap.Width / Width);
    }

    public void Dispose()
    {
        half?.Dispose();
        clamped?.Dispose();
        repeating?.Dispose();
        Image.Dispose();
    }

    private SKShader ToShader(SKShaderTileMode tiling) =>
        Image.ToShader(tiling, tiling, Smooth, SKMatrix.CreateScaleTranslation(1f / Width, -1f / Height, 0, 1));
}
