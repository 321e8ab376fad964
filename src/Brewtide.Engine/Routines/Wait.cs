namespace Brewtide.Engine;

/// <summary>What a routine yields: a pause, another <see cref="Routine"/> or an <see cref="Operation"/>.</summary>
public readonly struct Wait
{
    private Wait(FramePhase phase, float seconds = 0, bool isReal = false, object? target = null)
    {
        Phase = phase;
        Duration = seconds;
        IsReal = isReal;
        Target = target;
    }

    public static Wait Frame => default;

    /// <summary>Until everything has moved and been laid out, which may still be in this frame.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    public static Wait FixedStep => new(FramePhase.FixedStep);

    internal FramePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal object? Target { get; }

    public static implicit operator Wait(Routine? routine) => new(FramePhase.Update, target: routine);

    public static implicit operator Wait(Operation? operation) => new(FramePhase.Update, target: operation);

    /// <summary>Scaled time; the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => new(FramePhase.Update, seconds);

    /// <summary>Unscaled time; the next frame at the earliest.</summary>
    public static Wait RealSeconds(float seconds) => new(FramePhase.Update, seconds, isReal: true);
}
