using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brewtide.Engine;

/// <summary>Draws the current frame: every active renderer, by sorting order, through the camera.</summary>
public static class Painter
{
    private static readonly Vector2 SmallestDesign = new(1024, 640);

    // A shown frame waits this long for missing pixels, and then goes without them until they are made.
    private static readonly TimeSpan ShownFramePatience = TimeSpan.FromMilliseconds(8);

    // Devices outlive runs, and so do the ways of handing their calls over.
    private static readonly ConditionalWeakTable<GRRecordingContext, Action> HandOvers = [];

    private static readonly PerRun<bool> Covered = new();
    private static readonly PerRun<DrawContext> Context = new(() => new DrawContext());

    /// <summary>Screen pixels to one pixel of art that is drawn at its own size.</summary>
    public static float ArtScale => Math.Min(Screen.Width / SmallestDesign.X, Screen.Height / SmallestDesign.Y);

    /// <summary>
    /// Set while something hides the whole scene. Bundles then arrive before their pixels, which whoever uncovers it
    /// waits for with <see cref="IsMakingPixels"/>.
    /// </summary>
    public static bool IsCovered
    {
        get => Covered.Value;
        set => Covered.Value = value;
    }

    public static bool IsMakingPixels => IsShown && PixelWorkers.Shared.IsBusy;

    internal static bool IsShown => Runtime.IsRunning && Runtime.Current.Options.Draws;

    /// <summary>Covers (0, 0) to the screen's size, under the canvas's matrix. The canvas may be a recording one.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, IsShown ? ShownFramePatience : null);

    /// <summary>
    /// Tells how to hand the calls that Skia has made on the device to its driver. A frame then hands over every few
    /// calls, so that a driver that starts on them only when it is handed them draws the start of the frame while the
    /// rest is still being drawn. A device that is given none is handed a frame's calls whole as it is shown.
    /// </summary>
    public static void SetHandOver(GRRecordingContext device, Action handOver) => HandOvers.AddOrUpdate(device, handOver);

    internal static Action? HandOverOf(GRRecordingContext? device) =>
        device is not null && HandOvers.TryGetValue(device, out var handOver) ? handOver : null;

    /// <summary>Has the graphics driver compile shaders now, one a frame, for a time when a slow frame goes unseen.</summary>
    public static void Rehearse(params ReadOnlySpan<Shader> shaders)
    {
        foreach (var shader in IsShown ? shaders : [])
        {
            Context.Value.Rehearse(shader);
        }
    }

    /// <summary>The frame as an image, with nothing left out.</summary>
    public static Texture Capture() => Capture(new Rect(0, 0, Screen.Width, Screen.Height));

    /// <param name="area">In screen pixels, from the lower left.</param>
    public static Texture Capture(Rect area)
    {
        using var bitmap = new SKBitmap(Pixels.Format(Maths.RoundToInt(area.Width), Maths.RoundToInt(area.Height)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(-MathF.Round(area.X), MathF.Round(area.Max.Y) - Screen.Height);

        // The first attempt sets all the workers going on what is missing.
        Draw(canvas, TimeSpan.Zero);
        if (Context.Value.Supply.FellShort)
        {
            Draw(canvas, null);
        }

        return new Texture(bitmap);
    }

    /// <summary>
    /// Once a covered scene is built. Building it leaves as much garbage as the last scene did, and the cover still
    /// hides the pause.
    /// </summary>
    public static void EndLoad() => GiveBackIfCovered();

    internal static void EndScene()
    {
        if (IsShown)
        {
            PixelCache.Shared.EndScene();
            Context.Value.EndScene();
        }

        // A whole scene has just become garbage, and the pause goes unseen.
        GiveBackIfCovered();
    }

    private static void Draw(SKCanvas canvas, TimeSpan? patience)
    {
        var context = Context.Value;
        PixelCache.Shared.BeginUse(ArtScale);
        try
        {
            context.Supply.BeginFrame(patience);
            if (!TryDraw(canvas, context))
            {
                TryDraw(canvas, context);
            }
        }
        finally
        {
            PixelCache.Shared.EndUse();
        }
    }

    private static bool TryDraw(SKCanvas canvas, DrawContext context)
    {
        context.BeginFrame(canvas, Camera.Current);
        if (Camera.Current is not null)
        {
            DrawList.Current.Draw(context);
        }

        return context.EndFrame();
    }

    private static void GiveBackIfCovered()
    {
        if (IsShown && IsCovered)
        {
            ProcessMemory.GiveBack();
        }
    }
}
