using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>
/// What renderers draw through. Coordinates are local to the last transform set, y up. Pictures that follow each
/// other with the same texture are drawn together.
/// </summary>
public sealed partial class DrawContext
{
    // Handed over more often, the driver waits less for work. But each hand-over costs Skia a flush, and a driver on the
    // processor holds a part's buffers until it has drawn it: every 4 calls kept about 8 MB more at the worst moment.
    private const int CallsPerHandOver = 8;

    private readonly TriangleBatch batch = new();
    private readonly SKPaint paint = new();
    private readonly Stack<Rect> outerClips = new();
    private readonly Stack<bool> cutClips = new();
    private readonly SKRoundRect roundedClip = new();
    private readonly Backdrop backdrop = new();
    private readonly Material keepInside = new(new Shader("Keep inside") { Blend = SKBlendMode.DstIn });
    private readonly Material keepOutside = new(new Shader("Keep outside") { Blend = SKBlendMode.DstOut });
    private SKCanvas canvas = null!;
    private GRContext? handedTo;
    private Action? handOver;
    private int callsSinceHandOver;
    private Matrix3x2 worldToScreen;
    private Matrix3x2 toScreen;
    private Rect clip;
    private float density;

    // Layers, holes and rounded clips that are open: what is drawn in them is not all of their rectangle.
    private int openCuts;

    internal DrawContext() => Runtime.Current.Disposing += () =>
    {
        Use(null, SKBlendMode.SrcOver);
        atlas.Dispose();
        backdrop.Dispose();

        // The run's last scene ends with it, so a run that comes after does not start beside its pictures.
        PixelCache.Shared.EndScene();
    };

    /// <summary>How many real pixels one local unit covers, along each local axis.</summary>
    public Vector2 PixelsPerLocalUnit { get; private set; }

    internal PixelSupply Supply { get; } = new();

    /// <summary>The graphics card that the frame is drawn on, if any.</summary>
    internal GRRecordingContext? Device => Supply.Device;

    /// <summary>Whether the frame has met a blur, and goes on sharp over it.</summary>
    internal bool HasMetBlur => backdrop.HasMetBlur;

    /// <summary>Whether nothing drawn now can show, as below a blur whose last picture the frame shows again.</summary>
    internal bool IsUnseen => backdrop.IsUnseen;

    public void SetTransform(Node node) => SetTransform(node.LocalToWorld2D);

    public void SetTransform(Matrix3x2 localToWorld)
    {
        toScreen = localToWorld * worldToScreen;
        PixelsPerLocalUnit = density * new Vector2(
            new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
    }

    /// <summary>Whether any of the rectangle could show, on screen and inside the clips.</summary>
    public bool IsVisible(Rect rect) => rect.Transformed(toScreen) is { Width: > 0, Height: > 0 } shown && shown.Overlaps(clip);

    /// <summary>Keeps drawing inside the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        Flush();
        using var timing = StageClock.Time(FrameStage.Clipping);
        SaveClip();
        var shown = rect.Transformed(toScreen);
        var min = Vector2.Max(clip.Min, shown.Min);
        clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(clip.Max, shown.Max)));
        canvas.ClipRect(clip.ToSkia());
    }

    public void PopClip()
    {
        Flush();
        using var timing = StageClock.Time(FrameStage.Clipping);
        canvas.Restore();
        clip = outerClips.Pop();
        openCuts -= cutClips.Pop() ? 1 : 0;
    }

    /// <summary>
    /// Says that the rectangle has just been painted solid, so that the blurred backdrop under it need not be drawn. Only
    /// what is painted after the blur, square to the screen, outside any layer or hole, counts.
    /// </summary>
    internal void Cover(Rect rect)
    {
        if (openCuts == 0 && batch.Cut is null && toScreen is { M12: 0, M21: 0 })
        {
            var shown = rect.Transformed(toScreen);
            var (min, max) = (Vector2.Max(shown.Min, clip.Min), Vector2.Min(shown.Max, clip.Max));
            backdrop.Cover(Rect.Between(min, Vector2.Max(min, max)));
        }
    }

    /// <summary>The canvas itself, in local space but with y down as text wants it, until <see cref="EndCanvas"/>.</summary>
    public SKCanvas BeginCanvas()
    {
        Flush();
        canvas.Save();
        canvas.Concat((Matrix3x2.CreateScale(1, -1) * toScreen).ToSkia());
        return canvas;
    }

    public void EndCanvas() => canvas.Restore();

    /// <summary>The matrix that <see cref="BeginCanvas"/> would give the canvas, for what may yet go in the batch.</summary>
    internal SKMatrix CanvasMatrix()
    {
        canvas.Save();
        canvas.Concat((Matrix3x2.CreateScale(1, -1) * toScreen).ToSkia());
        var matrix = canvas.TotalMatrix;
        canvas.Restore();
        return matrix;
    }

    internal void BeginFrame(SKCanvas target, Camera? camera)
    {
        density = Math.Abs(target.TotalMatrix.ScaleX);
        Supply.Device = target.Context;
        (handedTo, handOver) = target.Context is GRContext device && Painter.HandOverOf(device) is { } handing
            ? (device, handing)
            : (null, null);
        callsSinceHandOver = 0;
        canvas = backdrop.Begin(target);
        canvas.DrawColor((camera?.Background ?? Color.Black).WithAlpha(1).ToSkia());
        clip = new Rect(0, 0, Screen.Width, Screen.Height);
        if (camera is not null)
        {
            var (view, area) = (camera.View, camera.PixelRect);
            clip = area with { Y = Screen.Height - area.Max.Y };
            worldToScreen = Matrix3x2.CreateTranslation(-view.Center)
                * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
                * Matrix3x2.CreateTranslation(clip.Center);
        }

        canvas.ClipRect(clip.ToSkia());
        atlas.BeginFrame();
        RehearseNext();
    }

    /// <summary>False when the frame came out wrong for want of knowing about a blur, and is worth drawing again.</summary>
    internal bool EndFrame()
    {
        Use(null, SKBlendMode.SrcOver);
        if (Supply.Device is { } device && atlas.HasNewcomers)
        {
            atlas.Admit(device);
        }

        return backdrop.End();
    }

    internal void EndScene() => atlas.StartOver();

    /// <summary>Closes whatever a renderer that failed has left open.</summary>
    internal void Recover()
    {
        batch.Clear();
        batch.Cut = null;
        canvas.RestoreToCount(backdrop.SaveCount);
        while (outerClips.TryPop(out var outer))
        {
            clip = outer;
        }

        cutClips.Clear();
        openCuts = 0;
    }

    /// <summary>Rounds the corners of the clip that was pushed last, which was this rectangle.</summary>
    internal void RoundClip(Rect rect, float radius)
    {
        using var timing = StageClock.Time(FrameStage.Clipping);
        var shownRadius = radius * MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        roundedClip.SetRect(rect.Transformed(toScreen).ToSkia(), shownRadius, shownRadius);
        canvas.ClipRoundRect(roundedClip, antialias: true);
        if (!cutClips.Pop())
        {
            openCuts++;
        }

        cutClips.Push(true);
    }

    /// <summary>Cuts all that follows to a shape without a layer, until <see cref="EndCoarseCut"/>.</summary>
    internal bool BeginCoarseCut(Sprite shape, Rect rect, bool keepsInside)
    {
        using var timing = StageClock.Time(FrameStage.Clipping);
        var fromUv = new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y) * toScreen;
        if (Supply.For(shape.Texture, new Vector2(Painter.ArtScale)) is not { } pixels || !Matrix3x2.Invert(fromUv, out var toUv))
        {
            return false;
        }

        batch.Cut = new CoarseCut(pixels, toUv, keepsInside);
        return true;
    }

    internal void EndCoarseCut() => batch.Cut = null;

    /// <summary>Starts a layer, whose whole <see cref="PopLayer"/> can then cut to a shape.</summary>
    internal void PushLayer()
    {
        Flush();
        using var timing = StageClock.Time(FrameStage.Clipping);
        canvas.SaveLayer(clip.ToSkia(), null);
        openCuts++;
    }

    internal void PopLayer(Sprite shape, Rect rect, bool keepsInside, bool sliced = false)
    {
        Flush();
        using var timing = StageClock.Time(FrameStage.Clipping);
        var cutter = keepsInside ? keepInside : keepOutside;
        if (sliced)
        {
            DrawSliced(shape, rect, Color.White, cutter);
        }
        else
        {
            DrawSprite(shape, rect, Color.White, cutter);
        }

        Flush();
        canvas.Restore();
        openCuts--;
    }

    /// <summary>Keeps drawing outside the rectangle until <see cref="PopClip"/>.</summary>
    internal void PushHole(Rect rect)
    {
        Flush();
        using var timing = StageClock.Time(FrameStage.Clipping);
        SaveClip(isHole: true);
        canvas.ClipRect(rect.Transformed(toScreen).ToSkia(), SKClipOperation.Difference);
    }

    private void SaveClip(bool isHole = false)
    {
        Flush();
        canvas.Save();
        outerClips.Push(clip);
        cutClips.Push(isHole);
        openCuts += isHole ? 1 : 0;
    }

    private void Flush()
    {
        if (!batch.IsEmpty)
        {
            batch.Draw(canvas, paint);
            Issued();
        }
    }

    /// <summary>Counts a drawing call, and every few hands those made so far to the driver.</summary>
    private void Issued()
    {
        if (handOver is not null && ++callsSinceHandOver >= CallsPerHandOver)
        {
            // The driver's work, which counts as presenting, as it does when the frame is handed over whole.
            using var presenting = StageClock.Time(FrameStage.Presenting);
            handedTo!.Flush();
            handOver();
            callsSinceHandOver = 0;
        }
    }
}
