/*
 * Keeps a seasonal drop counter that moves between a hidden and a shown marker. Pressing a drop
 * slides the panel in at once, and the end of a drop's flight slides it out after a pause; both go
 * through SlideTo, which lets the newest request win. The count has its own event and changes the
 * text without moving the panel.
 */
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Shell;

/// <summary>Counts the day's seasonal drops. It slides in to catch one, and out again.</summary>
public sealed class EventDropPanel : Component
{
    private const float SlideSeconds = 0.5f;
    private const float LingerSeconds = 1;

    public required Label eventDropText;
    public required JellyBouncer bouncer;
    public required Node hiddenLocation;
    public required Node shownLocation;

    private Routine? slideRoutine;

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<EasterEggChangeEvent>(CountDidChange);
        EventManager.Instance?.AddListener<EventDropPressEvent>(DropWasPressed);
        EventManager.Instance?.AddListener<EventDropParticleGoneEvent>(DropDidArrive);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<EasterEggChangeEvent>(CountDidChange);
        EventManager.Existing?.RemoveListener<EventDropPressEvent>(DropWasPressed);
        EventManager.Existing?.RemoveListener<EventDropParticleGoneEvent>(DropDidArrive);
    }

    private void CountDidChange(EasterEggChangeEvent e)
    {
        eventDropText.Text = $"{e.easterEggs}";
        bouncer.Bounce();
    }

    private void DropWasPressed(EventDropPressEvent e) => SlideTo(shownLocation, delay: 0);

    /// <summary>
    /// A further arrival restarts the wait: with drops landing at 0 and 0.6 seconds, the panel
    /// starts to leave at 1.6. A press during the wait cancels the leaving.
    /// </summary>
    private void DropDidArrive(EventDropParticleGoneEvent e) => SlideTo(hiddenLocation, LingerSeconds);

    private void SlideTo(Node marker, float delay)
    {
        // Two slides running together would both write the position in the same frames.
        slideRoutine?.Stop();
        slideRoutine = StartRoutine(Slide(marker, delay));
    }

    private IEnumerator<Wait> Slide(Node marker, float delay)
    {
        yield return Wait.Seconds(delay);
        // Read after the wait, so an interrupted slide goes on from where the panel stands instead
        // of jumping.
        var start = Node.LocalPosition;
        foreach (var progress in Lapse.Over(SlideSeconds))
        {
            Node.LocalPosition = start with { X = float.Lerp(start.X, marker.LocalPosition.X, progress) };
            yield return Wait.Frame;
        }

        // The loop moves X alone; this sets the whole position. The markers must share the panel's
        // parent, as local positions are copied across.
        Node.LocalPosition = marker.LocalPosition;
    }
}
