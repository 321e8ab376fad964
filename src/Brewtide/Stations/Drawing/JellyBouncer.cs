namespace Brewtide.Stations;

/// <summary>Squashes and stretches its node. A new bounce always replaces the running one.</summary>
public sealed class JellyBouncer : Component
{
    private const float SmallestSwing = 0.05f;

    public float maxScaleOffset = 0.2f;
    public float startBounceScale = 50;
    public float scaleGrowth = 0.7f;
    public float bounceGrowth = 0.7f;

    private Routine? bounceRoutine;

    /// <summary>The seconds by which one step overshot, which the next makes up for.</summary>
    private float remainder;

    public void Bounce() => Begin(BounceFrom());

    /// <summary>One squash and back, each taking 1 / <paramref name="bounceRate"/> seconds.</summary>
    public Routine MiniBounce(float offset, float bounceRate) => Begin(MiniBounceRoutine(offset, bounceRate));

    /// <summary>Leaves the scale where it is.</summary>
    public void StopBounce()
    {
        bounceRoutine?.Stop();
    }

    /// <summary>Holds still at a larger size, as a station does while something is held over it.</summary>
    public void Swell(float scale = Floor.Swell)
    {
        StopBounce();
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    private Routine Begin(IEnumerator<Wait> bounce)
    {
        StopBounce();
        remainder = 0;
        return bounceRoutine = StartRoutine(bounce);
    }

    // Each squash is a part of the bounce's own routine, as a routine of its own would be garbage at every swing.
    private IEnumerator<Wait> BounceFrom()
    {
        var (scaleOffset, bounceScale) = (maxScaleOffset, startBounceScale);
        foreach (var step in Squash(-scaleOffset, bounceScale))
        {
            yield return step;
        }

        for (var up = true; scaleOffset > SmallestSwing; up = !up)
        {
            foreach (var step in Squash(up ? scaleOffset : -scaleOffset, bounceScale / 2))
            {
                yield return step;
            }

            scaleOffset *= scaleGrowth;
            bounceScale *= bounceGrowth;
            yield return Wait.Frame;
        }

        foreach (var step in Squash(0, bounceScale))
        {
            yield return step;
        }
    }

    private IEnumerator<Wait> MiniBounceRoutine(float offset, float bounceRate)
    {
        foreach (var step in Squash(offset, bounceRate))
        {
            yield return step;
        }

        foreach (var step in Squash(0, bounceRate))
        {
            yield return step;
        }
    }

    private IEnumerable<Wait> Squash(float offset, float rate) => AnimateTo(1 + offset, 1 - offset, rate);

    /// <summary>One swing, lasting 1 / <paramref name="rate"/> seconds, and arriving on the frame at which they pass.</summary>
    private IEnumerable<Wait> AnimateTo(float xScale, float yScale, float rate)
    {
        var (start, end) = (Node.LocalScale, new Vector3(xScale, yScale, 1));
        var seconds = 1.0 / rate;
        double elapsed = remainder;
        remainder = 0;
        while (!Lapse.HasReached(elapsed, seconds))
        {
            elapsed += Time.Delta;
            var arrived = Lapse.HasReached(elapsed, seconds);
            remainder = arrived ? (float)Math.Max(elapsed - seconds, 0) : 0;
            Node.LocalScale = arrived ? end : Maths.Lerp(start, end, (float)(elapsed / seconds));
            yield return Wait.Frame;
        }

        Node.LocalScale = end;
    }
}
