namespace Brewtide.Engine;

/// <summary>A place in a clip of some length, which holds at the end or goes round.</summary>
internal struct Playhead(float duration, bool loops)
{
    private double before = -double.Epsilon;
    private double elapsed;
    private bool hasMoved;

    public readonly bool Loops => loops;

    /// <summary>Since the start, over all rounds.</summary>
    public readonly float Elapsed => (float)elapsed;

    public readonly float Time => (float)(Wraps ? elapsed % duration : Math.Min(elapsed, duration));

    public readonly bool HasRunOut => !loops && hasMoved && elapsed >= duration;

    private readonly bool Wraps => loops && duration > 0;

    public void Advance(float seconds)
    {
        before = hasMoved ? elapsed : before;
        elapsed += seconds;
        hasMoved = true;
    }

    /// <summary>Whether the last step passed this time of the clip. The first step passes time 0.</summary>
    public readonly bool Passed(float time) => Wraps
        ? elapsed >= time && (before < time || Math.Floor((elapsed - time) / duration) > Math.Floor((before - time) / duration))
        : before < time && elapsed >= time;
}
