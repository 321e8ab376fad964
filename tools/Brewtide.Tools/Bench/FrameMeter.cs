using System.Diagnostics;
using Brewtide.Desktop;
using SkiaSharp;

namespace Brewtide.Tools;

/// <summary>Times the frames of one subject, each from its step until it is in the window.</summary>
internal sealed class FrameMeter(GameWindow window, Action<SKCanvas> draw)
{
    private readonly List<double> milliseconds = [];
    private long bytes;
    private long bytesOnItsThread;

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    /// <summary>What the whole process allocated during the frames, on average: the workers' garbage counts too.</summary>
    public double BytesPerFrame => bytes / (double)Count;

    /// <summary>What the frames allocated on their own thread, on average.</summary>
    public double BytesPerFrameOnItsThread => bytesOnItsThread / (double)Count;

    public double Percentile(int percent) => milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    /// <param name="runtime">Is stepped first; a subject without one moves as it is drawn.</param>
    public void TakeFrame(Runtime? runtime = null)
    {
        window.IgnoreEvents();
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        runtime?.Step(Headless.FrameSeconds);
        Redraw();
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
        bytes = bytesOnItsThread = 0;
    }
}
