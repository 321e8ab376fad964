namespace Brewtide.Engine;

/// <summary>
/// A stretch of time, told by the clock's totals. Frame times added up one by one in single precision drift: sixty
/// frames of 1/60 s make a little less than a second, and a count that waits for their sum ends a frame late.
/// </summary>
/// <example><c>foreach (var progress in Lapse.Over(0.5f)) { Show(progress); yield return Wait.Frame; }</c></example>
public readonly struct Lapse
{
    /// <summary>Far shorter than any frame, and far longer than the rounding of frame times over a long run.</summary>
    public const double Slack = 1e-4;

    private readonly double start;

    private Lapse(float seconds, bool isReal, double start) => (Seconds, IsReal, this.start) = (seconds, isReal, start);

    public float Seconds { get; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool IsReal { get; }

    public float Elapsed => (float)Since;

    /// <summary>From the first frame at which its seconds have passed.</summary>
    public bool IsOver => HasReached(Since, Seconds);

    /// <summary>From 0 to 1, and exactly 1 once it is over.</summary>
    public float Progress => IsOver ? 1 : Math.Clamp(Elapsed / Seconds, 0, 1);

    private double Since => Now(IsReal) - start;

    /// <summary>Begins now, so that this frame has not yet taken it anywhere.</summary>
    public static Lapse Start(float seconds, bool real = false) => new(seconds, real, Now(real));

    /// <summary>Begins as this frame did, so that it shows already one frame along.</summary>
    public static Lapse StartWithThisFrame(float seconds, bool real = false) =>
        new(seconds, real, Now(real) - (real ? Clock.UnscaledDelta : Clock.Delta));

    /// <summary>Whether so much time, added up from frame times, makes so many seconds.</summary>
    public static bool HasReached(double elapsed, double seconds) => elapsed >= seconds - Slack;

    /// <summary>
    /// The progress of a stretch that begins when it is first asked for, from 0 up to but not including 1, for a loop
    /// that waits a frame after each. The loop ends on the first frame at which the seconds have passed.
    /// </summary>
    /// <param name="withThisFrame">Its first progress is already one frame along.</param>
    public static IEnumerable<float> Over(float seconds, bool real = false, bool withThisFrame = false)
    {
        for (var lapse = withThisFrame ? StartWithThisFrame(seconds, real) : Start(seconds, real); !lapse.IsOver;)
        {
            yield return lapse.Progress;
        }
    }

    private static FrameClock Clock => Runtime.Current.FrameClock;

    private static double Now(bool real) => real ? Clock.Unscaled : Clock.Scaled;
}
