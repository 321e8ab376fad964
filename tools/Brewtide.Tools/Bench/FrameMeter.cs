using System.Diagnostics;
using Brewtide.Desktop;
using SkiaSharp;

namespace Brewtide.Tools;

/// <summary>Times the frames of one subject in a window.</summary>
/// <param name="frame">Moves the subject on by a frame, and draws it.</param>
public sealed class FrameMeter(Action<SKCanvas> frame)
{
    private const int WarmUpRounds = 12;
    private const int Rounds = 40;
    private const int FramesPerTurn = 15;

    private readonly List<double> milliseconds = [];
    private long bytes;

    public double Median => Percentile(50);

    /// <summary>What the subject allocated, on average.</summary>
    public double BytesPerFrame => bytes / (double)milliseconds.Count;

    /// <summary>Measures the subjects in short turns, so that whatever else the machine does falls on all alike.</summary>
    public static void Compare(GameWindow window, params FrameMeter[] meters)
    {
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            foreach (var meter in meters)
            {
                window.IgnoreEvents();
                meter.TakeTurn(window, counts: round >= WarmUpRounds);
            }
        }
    }

    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    private void TakeTurn(GameWindow window, bool counts)
    {
        for (var i = 0; i < FramesPerTurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Show(counts ? DrawCounted : frame);
            if (counts)
            {
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }

    private void DrawCounted(SKCanvas canvas)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame(canvas);
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
