/*
 * Drives an enumerator of waits. The scheduler asks IsDue in each phase and then calls Step, which
 * runs to the next wait that is not already met. A routine that waits for another sits in that
 * one's waiters, which End steps at once and Stop stops as well.
 */
namespace Brewtide.Engine;

/// <summary>Work spread over frames, hosted by a component. It ends with its host's node being deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly FrameClock clock;
    private State state;
    private Wait wait;
    private int waitFrame;
    private double deadline;
    private List<Routine>? waiters;

    internal Routine(Component host, IEnumerator<Wait> steps, FrameClock clock)
    {
        Host = host;
        this.steps = steps;
        this.clock = clock;
    }

    private enum State
    {
        Running,
        Ended,
        Stopped,
    }

    public bool IsRunning => state == State.Running;

    internal Component Host { get; }

    /// <summary>Ends the routine where it stands. One that was waiting for it never resumes.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            // The state changes before the waiters are told, so routines that wait for each other
            // in a ring do not stop one another forever.
            Leave(State.Stopped);
            waiters?.ForEach(static waiter => waiter.Stop());
        }
    }

    internal bool IsDue(FramePhase phase)
    {
        if (!IsRunning || wait.Phase != phase)
        {
            return false;
        }

        // An Update wait needs a later frame than its own, even for zero seconds or a finished
        // operation. The other phases can be met in the frame that began them.
        return phase != FramePhase.Update || (clock.Frame > waitFrame && wait.Target switch
        {
            Operation operation => operation.IsDone,
            Routine routine => routine.state == State.Ended,
            _ => Lapse.HasReached(wait.IsReal ? clock.Unscaled : clock.Scaled, deadline),
        });
    }

    internal void Step()
    {
        while (TryMoveNext())
        {
            Begin(steps.Current);
            // A routine that has already ended costs no frame, so the loop goes on. For a stopped
            // one, Begin has stopped this routine too, and it returns here.
            if (wait.Target is not Routine { state: State.Ended })
            {
                return;
            }
        }

        End();
    }

    internal void End()
    {
        if (!IsRunning)
        {
            return;
        }

        Leave(State.Ended);
        // Being already marked as ended, this routine takes no new waiters while the list is
        // walked.
        waiters?.ForEach(static waiter => waiter.Step());
    }

    private bool TryMoveNext()
    {
        try
        {
            // Checked again after the move, as a step can stop its own routine.
            return IsRunning && steps.MoveNext() && IsRunning;
        }
        catch (Exception exception)
        {
            Log.Failure($"A routine of {Host} failed", exception);
            // A failure counts as an ordinary end, so Step calls End and the waiters resume.
            return false;
        }
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitFrame = clock.Frame;
        deadline = (next.IsReal ? clock.Unscaled : clock.Scaled) + next.Duration;
        switch (next.Target)
        {
            case Routine { state: State.Running } other:
                (other.waiters ??= []).Add(this);
                break;
            case Routine { state: State.Stopped }:
                Stop();
                break;
        }
    }

    private void Leave(State final)
    {
        state = final;
        Host.Forget(this);
    }
}
