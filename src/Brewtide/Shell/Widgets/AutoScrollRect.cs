/*
 * Scrolls the content with a routine that shifts it a little each frame. Starting a drag stops the
 * routine, and ending it starts a new one after autoScrollWait. With autoCycle on, Cycle counts
 * down while the view is at its end and then jumps back to the start.
 */
namespace Brewtide.Shell;

/// <summary>A view that scrolls by itself, pauses for a drag, and can start over when it has reached its end.</summary>
public sealed class AutoScrollRect : ScrollView
{
    private const float AtAnEnd = 0.002f;

    public bool shouldAutoScroll;
    public float autoScrollWait = 1;
    public Vector2 scrollDirection = Vector2.UnitY;
    public float scrollSpeed = 1;
    public bool autoCycle;
    /// <summary>
    /// Serves as the running countdown too. It starts at the first pause and is refilled from
    /// autoCycleWaitDuration after each jump, so by default the first pause takes 2 seconds and
    /// later ones take 1.
    /// </summary>
    public float autocycleWaitTime = 2;
    public float autoCycleWaitDuration = 1;

    private Routine? scrollRoutine;

    public override void OnBeginDrag(UiPointerEvent pointer)
    {
        Log.Info("BEGIN DRAG");
        base.OnBeginDrag(pointer);
        scrollRoutine?.Stop();
    }

    public override void OnEndDrag(UiPointerEvent pointer)
    {
        Log.Info("DID DRAG");
        base.OnEndDrag(pointer);
        ScrollAfter(autoScrollWait);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ScrollAfter(0);
    }

    /// <summary>
    /// Negated, the countdown climbs towards 0, from -2 at first by default.
    /// </summary>
    private bool HasWaited => Lapse.HasReached(-autocycleWaitTime, 0);

    /// <summary>
    /// A positive direction ends near position 0 and a negative one near 1, so the limits are 0.002
    /// and 0.998. An axis with direction 0 doesn't arrive.
    /// </summary>
    private static bool HasArrived(float position, float direction) =>
        (direction > 0 && position < AtAnEnd) || (direction < 0 && position > 1 - AtAnEnd);

    private void ScrollAfter(float seconds)
    {
        scrollRoutine?.Stop();
        // The flag is read only here, so switching it on or off takes effect at the next start or
        // end of a drag.
        scrollRoutine = shouldAutoScroll ? StartRoutine(Scroll(seconds)) : null;
    }

    private IEnumerator<Wait> Scroll(float delay)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            Content.AnchoredPosition += scrollDirection * Time.Delta * scrollSpeed;
            if (autoCycle)
            {
                Cycle();
            }

            yield return Wait.Frame;
        }
    }

    private void Cycle()
    {
        var endsVertically = HasArrived(VerticalPosition, scrollDirection.Y);
        var endsHorizontally = HasArrived(HorizontalPosition, scrollDirection.X);
        if (endsVertically || endsHorizontally)
        {
            // Taken off once a frame, even when both axes are at their ends, so that the pause
            // keeps its length.
            autocycleWaitTime -= Time.Delta;
        }

        if (Vertical && endsVertically && HasWaited)
        {
            (VerticalPosition, autocycleWaitTime) = (scrollDirection.Y > 0 ? 1 : 0, autoCycleWaitDuration);
        }

        if (Horizontal && endsHorizontally && HasWaited)
        {
            (HorizontalPosition, autocycleWaitTime) = (scrollDirection.X > 0 ? 1 : 0, autoCycleWaitDuration);
        }
    }
}
