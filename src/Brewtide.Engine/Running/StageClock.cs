using System.Diagnostics;

namespace Brewtide.Engine;

/// <summary>
/// Sums the time that a series of frames spends in each <see cref="FrameStage"/>. One stage counts at a time: one that
/// starts inside another pauses it until it ends. Timing a stage costs two readings of the clock, and nothing at all
/// in a run that has no clock.
/// </summary>
public sealed class StageClock
{
    private readonly long[] ticks = new long[Enum.GetValues<FrameStage>().Length];
    private FrameStage? counting;
    private long since;

    /// <summary>Counts the stage, in the current run's clock if it has one, until the scope ends.</summary>
    public static Scope Time(FrameStage stage) =>
        Runtime.IsRunning && Runtime.Current.Stages is { } clock ? clock.Enter(stage) : default;

    public Scope Enter(FrameStage stage) => new(this, SwitchTo(stage));

    /// <summary>Counts another stage from now on, or none for null. Returns the one that counted until now.</summary>
    public FrameStage? SwitchTo(FrameStage? stage)
    {
        var now = Stopwatch.GetTimestamp();
        var was = counting;
        if (was is { } running)
        {
            ticks[(int)running] += now - since;
        }

        (counting, since) = (stage, now);
        return was;
    }

    public double Milliseconds(FrameStage stage) => Stopwatch.GetElapsedTime(0, ticks[(int)stage]).TotalMilliseconds;

    public void Clear()
    {
        Array.Clear(ticks);
        counting = null;
    }

    /// <summary>Gives the time back to the stage around it when it ends.</summary>
    public readonly ref struct Scope(StageClock? clock, FrameStage? outer)
    {
        public void Dispose() => clock?.SwitchTo(outer);
    }
}
