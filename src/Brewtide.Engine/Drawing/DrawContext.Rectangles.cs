using SkiaSharp;

namespace Brewtide.Engine;

// Short cuts for what is a plain rectangle, which costs far less than two triangles do without a graphics card.
public sealed partial class DrawContext
{
    // On a graphics card, smaller pictures gain more from staying in a batch.
    private const float LeastAreaOnDevice = 256 * 256;

    // A picture shown further than this from whole pixels would be filtered whatever its size.
    private const float LargestMisfit = 0.01f;

    private readonly SKPaint rectanglePaint = new();

    private bool IsOnDevice => Supply.Device is not null;

    private static SKRect YDown(Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    private void Fill(Rect rect, Color color)
    {
        rectanglePaint.Color = color.ToSkia();
        BeginCanvas().DrawRect(YDown(rect), rectanglePaint);
        EndCanvas();
    }

    /// <summary>Whether the picture is drawn in its own colours, and is better copied as an image.</summary>
    private bool CanCopy(Rect rect, Color color, Material? material) =>
        rect is { Width: > 0, Height: > 0 }
        && (!IsOnDevice || rect.Width * rect.Height * Math.Abs(toScreen.GetDeterminant()) >= LeastAreaOnDevice)
        && batch.Cut is null
        && color is { R: 1, G: 1, B: 1, A: > 0 }
        && (material is null || material.ChangesNothing);

    /// <summary>
    /// The art's pixels enlarged to the very size that a large upright copy of them is shown at, once it has been shown
    /// at that size twice running, so that it is copied rather than filtered, as filtering costs about a third more. A
    /// picture that grows or shrinks keeps the pixels it has, and enlarged ones that no longer fit are made again from the art.
    /// </summary>
    private Pixels AtShownSize(VectorArt art, Pixels pixels, Rect rect)
    {
        var shown = Vector2.Abs(rect.Size) * PixelsPerLocalUnit;
        var size = new SKSizeI((int)MathF.Round(shown.X), (int)MathF.Round(shown.Y));
        var own = new SKSizeI(pixels.Width, pixels.Height);
        var isLarge = size.Width * size.Height >= LeastAreaOnDevice && toScreen is { M12: 0, M21: 0 }
            && Vector2.Distance(shown, new Vector2(size.Width, size.Height)) <= LargestMisfit;
        if (!isLarge || size == own || !pixels.IsShownAgainAt(size))
        {
            return pixels;
        }

        if (pixels.EnlargedFrom > 0)
        {
            art.Request(pixels.EnlargedFrom, urgent: true);
            return pixels;
        }

        if (size.Width < own.Width || size.Height < own.Height)
        {
            return pixels;
        }

        return pixels.EnlargedTo(size, Supply.Device) is { } enlarged ? art.Replace(pixels, enlarged) : pixels;
    }

    private void Copy(Pixels pixels, Rect rect, Rect uv, float alpha)
    {
        rectanglePaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var part = SKRect.Create(
            uv.X * pixels.Width, (1 - uv.Max.Y) * pixels.Height, uv.Width * pixels.Width, uv.Height * pixels.Height);
        BeginCanvas().DrawImage(pixels.Image, part, YDown(rect), Pixels.Smooth, rectanglePaint);
        EndCanvas();
        Issued();
    }
}
