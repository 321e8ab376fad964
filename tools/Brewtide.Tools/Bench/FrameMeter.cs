using System.Diagnostics;
using Brewtide.Desktop;
using SkiaSharp;

namespace Brewtide.Tools;

/// <summary>Times the frames of one subject, each from its step until it is in the window, and each stage of them.</summary>
internal sealed class FrameMeter
{
    private readonly GameWindow window;
    private readonly Action<SKCanvas> draw;
    private readonly Action<SKCanvas> drawTimed;
    private readonly List<double> milliseconds = [];
    private readonly StageClock stages = new();
    private long bytes;
    private long bytesOnItsThread;

    public FrameMeter(GameWindow window, Action<SKCanvas> draw)
    {
        (this.window, this.draw) = (window, draw);
        drawTimed = DrawTimed;
    }

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    /// <summary>What the whole process allocated during the frames, on average: the workers' garbage counts too.</summary>
    public double BytesPerFrame => bytes / (double)Count;

    /// <summary>What the frames allocated on their own thread, on average.</summary>
    public double BytesPerFrameOnItsThread => bytesOnItsThread / (double)Count;

    public double Percentile(int percent) => milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    /// <summary>What a frame spent in the stage, on average.</summary>
    public double StageMilliseconds(FrameStage stage) => stages.Milliseconds(stage) / Count;

    /// <param name="runtime">Is stepped first; a subject without one moves as it is drawn.</param>
    public void TakeFrame(Runtime? runtime = null)
    {
        window.IgnoreEvents();
        var run = Runtime.IsRunning ? Runtime.Current : null;
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        run?.Stages = stages;
        stages.SwitchTo(FrameStage.Update);
        runtime?.Step(Headless.FrameSeconds);

        // What the window does around the drawing, and its handing over to the driver, is presenting. So are the calls
        // that the engine hands over every few while it draws.
        stages.SwitchTo(FrameStage.Presenting);
        window.Show(drawTimed);
        stages.SwitchTo(null);
        run?.Stages = null;
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytesOnItsThread += GC.GetAllocatedBytesForCurrentThread() - here;
        bytes += GC.GetTotalAllocatedBytes(precise: true) - everywhere;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>Draws without counting, which brings the subject back into the processor's caches.</summary>
    public void Redraw() => window.Show(draw);

    public void Clear()
    {
        milliseconds.Clear();
        stages.Clear();
        bytes = bytesOnItsThread = 0;
    }

    private void DrawTimed(SKCanvas canvas)
    {
        stages.SwitchTo(FrameStage.Drawing);
        draw(canvas);
        stages.SwitchTo(FrameStage.Presenting);
    }
}
