namespace Brewtide.Engine;

/// <summary>Keeps the time that <see cref="Time"/> tells. Totals are doubles, so that a long run does not drift.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame is a stall, which the game should not have to catch up with.</summary>
    private const float LongestFrame = 0.1f;

    private double fixedTime;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
    }

    public bool TakeFixedStep()
    {
        if (fixedTime + Time.FixedDelta > Scaled)
        {
            return false;
        }

        fixedTime += Time.FixedDelta;
        return true;
    }
}
