namespace Brewtide.Stations;

/// <summary>Destroys its node when its time has run out.</summary>
public sealed class TimeToLive : Component
{
    public bool hasTimeToLive;
    public float timeToLive;

    /// <summary>No time at all lets the node live on.</summary>
    public void TimeRemaining(float time) => (hasTimeToLive, timeToLive) = (time > 0, MathF.Max(time, 0));

    // Each update takes its own frame's time first, so the node goes on the first frame at which its time has passed.
    protected override void OnUpdate()
    {
        if (!hasTimeToLive)
        {
            return;
        }

        timeToLive -= Time.Delta;
        if (Lapse.HasReached(-timeToLive, 0))
        {
            Node.Destroy();
        }
    }
}
