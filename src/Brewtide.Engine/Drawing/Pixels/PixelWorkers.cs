using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brewtide.Engine;

/// <summary>The threads that turn drawings into pixels, shared by every run in the process.</summary>
internal sealed class PixelWorkers
{
    private const int MostThreads = 6;

    private readonly ConcurrentQueue<(VectorArt Art, float Scale)> urgentJobs = new();
    private readonly ConcurrentQueue<(VectorArt Art, float Scale)> otherJobs = new();
    private readonly SemaphoreSlim waitingJobs = new(0);
    private readonly object jobEnded = new();
    private int unfinished;

    private PixelWorkers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads); i++)
        {
            new Thread(Work) { Name = "Pixels", IsBackground = true }.Start();
        }
    }

    public static PixelWorkers Shared { get; } = new();

    public bool IsBusy => Volatile.Read(ref unfinished) > 0;

    public void Add(VectorArt art, float scale, bool urgent)
    {
        Interlocked.Increment(ref unfinished);
        (urgent ? urgentJobs : otherJobs).Enqueue((art, scale));
        waitingJobs.Release();
    }

    /// <summary>Waits for requested art to have pixels, for at most the given time. Returns the time left.</summary>
    public TimeSpan WaitFor(VectorArt art, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        var left = patience;
        lock (jobEnded)
        {
            while (!art.IsSettled(0) && left > TimeSpan.Zero)
            {
                Monitor.Wait(jobEnded, (int)Math.Ceiling(left.TotalMilliseconds));
                left = patience - Stopwatch.GetElapsedTime(start);
            }
        }

        return left;
    }

    private void Work()
    {
        while (true)
        {
            waitingJobs.Wait();
            (VectorArt Art, float Scale) job;
            while (!urgentJobs.TryDequeue(out job) && !otherJobs.TryDequeue(out job))
            {
                // A job is certain to be there, but another worker can take it from the queue looked at next.
            }

            // A scale of nought asks only for the drawing.
            if (job.Scale > 0)
            {
                job.Art.Make(job.Scale);
            }
            else
            {
                job.Art.ReadyDrawing();
            }

            Interlocked.Decrement(ref unfinished);
            lock (jobEnded)
            {
                Monitor.PulseAll(jobEnded);
            }
        }
    }
}
