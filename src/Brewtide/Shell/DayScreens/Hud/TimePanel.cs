/*
 * Drives the day's progress bar, its marker points and the timer animation from one fraction, 1
 * for a full day and 0 for none left. ShowRoutine first winds the fraction up for show; the start
 * of the game phase ends that and sets it to 1, and time events then carry the remaining fraction.
 * These paths meet in SetProgress, so bar, points and animator agree.
 */
using Brewtide.Day;
using Brewtide.Framework;
using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>Shows how much of the day is left, frets near its end, and hangs out the sign at closing time.</summary>
public sealed class TimePanel : Component
{
    private const float NearlyOver = 0.2f;

    public required ProgressBar bar;
    /// <summary>
    /// Entries may be null and are then skipped.
    /// </summary>
    public required ProgressPoint?[] points;
    public required Animator dayTimerAnimator;

    private Routine? fillRoutine;

    public float progress { get; private set; }

    public void SetProgress(float fractionLeft)
    {
        progress = fractionLeft;
        bar.SetProgress(progress);
        foreach (var point in points)
        {
            point?.SetProgress(progress);
        }

        // The comparison is strict: 0.2 leaves the flag off, 0.19 turns it on. It is also on while
        // the bar winds up from empty, until 0.2 is reached.
        dayTimerAnimator.SetBool("TimeUp", progress < NearlyOver);
    }

    /// <summary>Winds the day up, from empty to full.</summary>
    public void ShowRoutine(float delay, float duration) => fillRoutine = StartRoutine(Fill(delay, duration));

    protected override void OnCreate() => SetProgress(0);

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<TimeChangeEvent>(TimeDidChange);
        EventManager.Instance?.AddListener<GamePhaseEvent>(PhaseDidChange);
        EventManager.Instance?.AddListener<TimeRoutineEvent>(TimeDidEnd);
    }

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<TimeChangeEvent>(TimeDidChange);
        EventManager.Existing?.RemoveListener<GamePhaseEvent>(PhaseDidChange);
        EventManager.Existing?.RemoveListener<TimeRoutineEvent>(TimeDidEnd);
    }

    private IEnumerator<Wait> Fill(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        // This local hides the property of the same name, which changes through SetProgress.
        foreach (var progress in Lapse.Over(duration))
        {
            SetProgress(progress);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        // Ends on exactly full, whatever the last step of the lapse was.
        SetProgress(1);
    }

    private void TimeDidChange(TimeChangeEvent e) => SetProgress(e.time);

    private void TimeDidEnd(TimeRoutineEvent e) => dayTimerAnimator.SetTrigger("ShopClosed");

    private void PhaseDidChange(GamePhaseEvent e)
    {
        if (e.phase == GamePhase.Game)
        {
            // A wind-up still running would overwrite the fractions sent by the clock. Stopping it
            // also skips its last step, so the full bar is set here.
            fillRoutine?.Stop();
            SetProgress(1);
        }
    }
}
