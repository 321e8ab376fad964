using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Blurs what lies behind a pop-up for less than it would cost to draw it sharp. While the last frame had a blur, a
/// frame starts on a small surface, and moves to the real one when it meets the blur.
/// </summary>
internal sealed class Backdrop
{
    private const int ReducedHeight = 200;
    private const float LeastAmount = 0.02f;

    // The widest blur, in reduced pixels, and the number of strengths up to it.
    private const float GreatestSigma = 3.5f;
    private const int Strengths = 14;

    private readonly SKImageFilter?[] filters = new SKImageFilter?[Strengths + 1];
    private readonly SKPaint paint = new();
    private SKSurface? sharp;
    private SKSurface? blurred;
    private SKSizeI size;
    private GRRecordingContext? device;
    private SKCanvas target = null!;
    private int targetSaveCount;
    private bool expectsBlur;
    private bool hasMetBlur;

    /// <summary>The depth of the current canvas when no renderer has anything open.</summary>
    public int SaveCount => IsReducing ? 2 : targetSaveCount + 1;

    private bool IsReducing => expectsBlur && !hasMetBlur;

    /// <summary>The canvas that the frame starts on.</summary>
    public SKCanvas Begin(SKCanvas frame)
    {
        target = frame;
        targetSaveCount = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        hasMetBlur = false;
        if (!expectsBlur)
        {
            return target;
        }

        MakeSurfaces();
        var canvas = sharp!.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Scale((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
        return canvas;
    }

    /// <summary>Blurs and tints all that is drawn so far. Returns the canvas that the frame goes on with.</summary>
    public SKCanvas Blur(float amount, Color tint)
    {
        if (amount >= LeastAmount)
        {
            if (IsReducing)
            {
                paint.ImageFilter = FilterFor(amount);
                blurred!.Canvas.DrawSurface(sharp, 0, 0, paint);
                Multiply(blurred.Canvas, tint);
                target.Save();
                target.Scale((float)Screen.Width / size.Width, (float)Screen.Height / size.Height);
                target.DrawSurface(blurred, 0, 0, Pixels.Smooth);
                target.Restore();
                tint = Color.White;
            }

            hasMetBlur = true;
        }

        var canvas = IsReducing ? sharp!.Canvas : target;
        Multiply(canvas, tint);
        return canvas;
    }

    /// <summary>Whether the frame was started on the right canvas.</summary>
    public bool End()
    {
        target.RestoreToCount(targetSaveCount);
        var wasRight = expectsBlur == hasMetBlur;
        expectsBlur = hasMetBlur;
        return wasRight;
    }

    private static void Multiply(SKCanvas canvas, Color tint)
    {
        if (tint != Color.White)
        {
            canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        }
    }

    private SKImageFilter FilterFor(float amount)
    {
        var strength = (int)MathF.Ceiling(Maths.Clamp01(amount) * Strengths);
        var sigma = GreatestSigma * strength / Strengths;
        return filters[strength] ??=
            SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, SKRect.Create(size.Width, size.Height));
    }

    private void MakeSurfaces()
    {
        var targetDevice = target.Context;
        if (sharp is not null && device?.Handle == targetDevice?.Handle)
        {
            return;
        }

        sharp?.Dispose();
        blurred?.Dispose();
        device = targetDevice;
        size = new SKSizeI(ReducedHeight * Screen.Width / Screen.Height, ReducedHeight);
        var format = Pixels.Format(size.Width, size.Height);
        sharp = device is null ? SKSurface.Create(format) : SKSurface.Create(device, false, format);
        blurred = device is null ? SKSurface.Create(format) : SKSurface.Create(device, false, format);
    }
}
