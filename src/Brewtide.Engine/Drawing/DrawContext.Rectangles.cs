using SkiaSharp;

namespace Brewtide.Engine;

// Short cuts for what is a plain rectangle, which costs far less than two triangles do without a graphics card.
public sealed partial class DrawContext
{
    // On a graphics card, smaller pictures gain more from staying in a batch.
    private const float LeastAreaOnDevice = 256 * 256;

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

    private void Copy(Pixels pixels, Rect rect, Rect uv, float alpha)
    {
        rectanglePaint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var part = SKRect.Create(
            uv.X * pixels.Width, (1 - uv.Max.Y) * pixels.Height, uv.Width * pixels.Width, uv.Height * pixels.Height);
        BeginCanvas().DrawImage(pixels.Image, part, YDown(rect), Pixels.Smooth, rectanglePaint);
        EndCanvas();
    }
}
