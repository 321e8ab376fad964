using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>One flying piece of a burst. It jumps out, hangs for a moment, and swoops to its counter.</summary>
public sealed class CurrencyItem : Component
{
    public required Image image;
    public required Animator animator;
    public Leg away;
    public Leg toward;

    /// <summary>The jump out of the burst.</summary>
    public Vector3 angleVector;

    public float waitTime;
    public string typeKey = "";

    /// <summary>What the counter shows once this piece has arrived.</summary>
    public float value;

    public IEnumerator<Wait> ParticleAnimation(Vector3 target, ICurrencyCallback? callback)
    {
        yield return StartRoutine(Fly(away, Node.Position + angleVector));
        yield return Wait.Seconds(waitTime);
        yield return StartRoutine(Fly(toward, target));
        callback?.DidEarnCurrency(typeKey, value);
        Node.Destroy();
    }

    private IEnumerator<Wait> Fly(Leg leg, Vector3 end)
    {
        var start = Node.Position;
        var flight = Lapse.StartWithThisFrame(1 / leg.Speed);
        for (var progress = 0f; progress < 1;)
        {
            progress = flight.Progress;
            Node.Position = Maths.Lerp(start, end, leg.MoveCurve.Evaluate(progress))
                + (leg.EaseCurve.Evaluate(progress) * leg.EaseVector);
            animator.SetFloat("Blend", leg.AnimCurve.Evaluate(progress));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// One half of the flight. Over its progress, the curves give the way covered, the pose, and how far the piece
    /// is pushed off its line along the vector.
    /// </summary>
    public readonly record struct Leg(float Speed, Curve MoveCurve, Curve AnimCurve, Curve EaseCurve, Vector3 EaseVector);
}
