namespace Brewtide.Tutorial;

/// <summary>
/// Swallows every press but those on the one thing that the player is asked to touch. It never holds anybody for
/// good: when there has been nothing to touch for too long, as under a screen that no script expects, it gives way.
/// </summary>
public sealed class TutorialGate : BoxComponent
{
    public required float patienceSeconds;

    private float shutSeconds;
    private bool isProbing;

    /// <summary>The part of the world where presses pass.</summary>
    public Rect? Opening { get; set; }

    /// <summary>Whether a press at this point of the world would reach the thing, the gate aside.</summary>
    public bool Reaches(Node thing, Vector2 point)
    {
        if (Camera.Current is not { } camera || !camera.View.Contains(point))
        {
            return false;
        }

        isProbing = true;
        var taker = UiHits.NodeAt(camera.WorldToScreen(point));
        isProbing = false;
        return taker is null ? thing.Get<Box>() is null : taker.IsWithin(thing) || thing.IsWithin(taker);
    }

    public override bool Catches(Vector2 localPoint) =>
        !isProbing && shutSeconds < patienceSeconds && Opening?.Contains(Box.ToWorld(localPoint)) != true;

    protected override void OnUpdate() => shutSeconds = Opening is null ? shutSeconds + Time.UnscaledDelta : 0;
}
