/*
 * Moves its node in a straight line between two points while adding hops and footstep sounds.
 * SetData must supply the points before WalkIn or WalkOut, which pass them to the WalkTo routine
 * as it starts. WalkTo then moves the node once a frame and tells the responder when the walk
 * begins and ends.
 */
using Brewtide.Framework;

namespace Brewtide.Day;

/// <summary>Carries a customer along the street with a bounce in their step: in to the seat, and out again.</summary>
public sealed class CustomerWalker : Component
{
    private const float BounceHeight = 0.1f;
    private const float FootstepSeconds = 0.3f;

    public required AudioSource footsteps;
    public ICustomerWalk? responder;
    public float walkSpeed = 5;

    /// <summary>The distance covered by one bounce.</summary>
    public float bounceWidth = 1;

    private Vector3 _startPos;
    private Vector3 _targetPos;
    private Vector3 _endPos;

    /// <summary>The state that the last walk ended in.</summary>
    public CustomerWalkState state { get; private set; }

    public void SetData(Vector3 start, Vector3 target, Vector3 end) =>
        (_startPos, _targetPos, _endPos) = (start, target, end);

    public void WalkIn() => StartRoutine(WalkTo(_startPos, _targetPos, CustomerWalkState.Wait));

    public void WalkOut() => StartRoutine(WalkTo(_targetPos, _endPos, CustomerWalkState.Exit));

    private IEnumerator<Wait> WalkTo(Vector3 from, Vector3 to, CustomerWalkState targetState)
    {
        responder?.WillBeginWalking(state);
        var distance = Vector3.Distance(from, to);
        var duration = distance / walkSpeed;
        // A whole number of bounces brings the height back to zero at the end: 10 units at width 1
        // give 10 hops. The minimum of 1 keeps a walk of 0.3 units from sliding flat.
        var bounces = Math.Max(Maths.RoundToInt(distance / bounceWidth), 1);
        var untilFootstep = FootstepSeconds;

        foreach (var progress in Lapse.Over(duration))
        {
            var height = MathF.Abs(MathF.Sin(progress * bounces * MathF.PI)) * BounceHeight;
            Node.Position = Maths.Lerp(from, to, progress) + new Vector3(0, height, 0);

            untilFootstep -= Time.Delta;
            if (untilFootstep < 0)
            {
                AudioManager.PlaySFX(footsteps);
                // Adding instead of resetting carries the overshoot on: from -0.02 the next step
                // is due in 0.28 seconds, so the rhythm holds.
                untilFootstep += FootstepSeconds;
            }

            yield return Wait.Frame;
        }

        Node.Position = to;
        // Set before the responder is told, so that it can read the new state.
        state = targetState;
        responder?.DidFinishWalking(targetState);
    }
}
