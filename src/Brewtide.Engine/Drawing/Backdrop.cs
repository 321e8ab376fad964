using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// Blurs what lies behind a pop-up for less than it would cost to draw it sharp. While the last frame had a blur, a
/// frame starts on a small surface, and moves to the real one when it meets the blur.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int ReducedHeight = 200;
    private const float LeastAmount = 0.02f;

    // Nothing is sharp behind a blur at rest, so it does not show that the picture is renewed only every few frames.
    private const int FramesPerRenewal = 3;

    // Each pass averages five copies of the picture, shifted this many reduced pixels apart at full strength.
    private static readonly float[] PassReaches = [1.8f, 3.6f];
    private static readonly Vector2[] Shifts = [new(0, 0), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];

    private readonly SKPaint paint = new();
    private readonly SKPaint cover = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? reduced;
    private SKSurface? spare;
    private SKSizeI size;
    private GRRecordingContext? device;
    private SKCanvas target = null!;
    private int targetSaveCount;
    private bool expectsBlur;
    private bool hasMetBlur;
    private (float Amount, Color Tint) look;
    private int framesAtRest;
    private bool reusesPicture;
    private bool hasGuessedWrong;

    // What the frame has painted solid over the blur, and what the frame before had. Once two frames in a row agree,
    // the blur leaves out what the next is expected to paint over it again.
    private SKRectI covered;
    private SKRectI coveredBefore;
    private int framesAlike;
    private SKRectI leftOut;

    /// <summary>The depth of the current canvas when no renderer has anything open.</summary>
    public int SaveCount => IsReducing ? 2 : targetSaveCount + 1;

    /// <summary>Whether the blur has been met this frame, and all that follows is drawn on the real surface.</summary>
    public bool HasMetBlur => hasMetBlur;

    /// <summary>Whether what is drawn now shows nowhere: the frame shows the blur's last picture again, and is below it.</summary>
    public bool IsUnseen => IsReducing && reusesPicture;

    private bool IsReducing => expectsBlur && !hasMetBlur;

    /// <summary>The canvas that the frame starts on.</summary>
    public SKCanvas Begin(SKCanvas frame)
    {
        target = frame;
        targetSaveCount = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        hasMetBlur = hasGuessedWrong = false;
        (leftOut, covered) = (framesAlike > 0 ? coveredBefore : SKRectI.Empty, SKRectI.Empty);
        if (!expectsBlur)
        {
            framesAtRest = 0;
            return target;
        }

        MakeSurfaces();
        var canvas = reduced!.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Scale((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
        reusesPicture = Painter.IsShown && framesAtRest % FramesPerRenewal != 0;
        if (reusesPicture)
        {
            canvas.ClipRect(SKRect.Empty);
        }

        return canvas;
    }

    /// <summary>Blurs and tints all that is drawn so far. Returns the canvas that the frame goes on with.</summary>
    public SKCanvas Blur(float amount, Color tint)
    {
        if (amount >= LeastAmount)
        {
            if (IsReducing)
            {
                ShowReduced(amount, tint);
                tint = Color.White;
            }

            hasMetBlur = true;
        }

        var canvas = IsReducing ? reduced!.Canvas : target;
        Multiply(canvas, tint);
        return canvas;
    }

    /// <summary>Takes note of a part of the screen that has been painted solid, in the target's units.</summary>
    public void Cover(Rect rect)
    {
        // Whole pixels inside it, a pixel in from its edges, which may be soft.
        var inside = new SKRectI(
            (int)MathF.Ceiling(rect.X) + 1, (int)MathF.Ceiling(rect.Y) + 1, (int)rect.Max.X - 1, (int)rect.Max.Y - 1);
        if (hasMetBlur && inside is { Width: > 0, Height: > 0 } && Area(inside) > Area(covered))
        {
            covered = inside;
        }
    }

    /// <summary>Whether the frame was started on the right canvas, and left out no more of the blur than it covered.</summary>
    public bool End()
    {
        target.RestoreToCount(targetSaveCount);
        var wasRight = expectsBlur == hasMetBlur && !hasGuessedWrong && (leftOut.IsEmpty || covered.Contains(leftOut));
        expectsBlur = hasMetBlur;

        // A frame that is drawn again does not count as a second that agrees.
        framesAlike = !wasRight ? -1 : covered == coveredBefore ? framesAlike + 1 : 0;
        coveredBefore = covered;
        return wasRight;
    }

    public void Dispose()
    {
        reduced?.Dispose();
        spare?.Dispose();
    }

    private static void Multiply(SKCanvas canvas, Color tint)
    {
        if (tint != Color.White)
        {
            canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        }
    }

    private void ShowReduced(float amount, Color tint)
    {
        reduced!.Canvas.RestoreToCount(1);
        var isAtRest = look == (amount, tint);
        hasGuessedWrong = reusesPicture && !isAtRest;
        (look, framesAtRest) = ((amount, tint), isAtRest ? framesAtRest + 1 : 0);
        if (!reusesPicture)
        {
            foreach (var reach in PassReaches)
            {
                Smear(reach * Maths.Clamp01(amount));
            }

            Multiply(reduced.Canvas, tint);
        }

        Span<SKRect> parts = stackalloc SKRect[4];
        foreach (var part in parts[..Around(leftOut, parts)])
        {
            target.Save();
            target.ClipRect(part);
            target.Scale((float)Screen.Width / size.Width, (float)Screen.Height / size.Height);
            target.DrawSurface(reduced, 0, 0, Pixels.Smooth, cover);
            target.Restore();
        }
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Puts the screen but for the hole into parts, in as few rectangles as that takes, and counts them.</summary>
    private static int Around(SKRectI hole, Span<SKRect> parts)
    {
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        if (hole.IsEmpty)
        {
            parts[0] = screen;
            return 1;
        }

        var count = 0;
        foreach (var part in (ReadOnlySpan<SKRect>)[
            new(screen.Left, screen.Top, screen.Right, hole.Top),
            new(screen.Left, hole.Bottom, screen.Right, screen.Bottom),
            new(screen.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, screen.Right, hole.Bottom)])
        {
            if (part is { Width: > 0, Height: > 0 })
            {
                parts[count++] = part;
            }
        }

        return count;
    }

    /// <summary>Plain copies need no shader of their own, which would stall the first pop-up to compile.</summary>
    private void Smear(float reach)
    {
        for (var i = 0; i < Shifts.Length; i++)
        {
            paint.Color = Color.White.WithAlpha(1f / (i + 1)).ToSkia();
            spare!.Canvas.DrawSurface(reduced, Shifts[i].X * reach, Shifts[i].Y * reach, Pixels.Smooth, paint);
        }

        (reduced, spare) = (spare, reduced);
    }

    private void MakeSurfaces()
    {
        var targetDevice = target.Context;
        if (reduced is not null && device?.Handle == targetDevice?.Handle)
        {
            return;
        }

        Dispose();
        (device, framesAtRest) = (targetDevice, 0);
        size = new SKSizeI(ReducedHeight * Screen.Width / Screen.Height, ReducedHeight);
        var format = Pixels.Format(size.Width, size.Height);
        reduced = device is null ? SKSurface.Create(format) : SKSurface.Create(device, false, format);
        spare = device is null ? SKSurface.Create(format) : SKSurface.Create(device, false, format);
    }
}
