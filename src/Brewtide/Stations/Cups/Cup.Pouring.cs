/*
 * Plays the cup's side of a pour as one timed sequence. Pour checks that there is a fill and a
 * receiver, shows the stream, and starts PourRoutine, which tilts the cup, lets the liquid run,
 * rights the cup and shrinks it away. The receiver is called at each stage: DidStartPour,
 * SetDestinationFillProgress while the stream runs, OnCupPour once it has stopped, and
 * DidFinishPour at the end.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

// Tilting, streaming and righting itself.
public sealed partial class Cup
{
    public const float PourAngle = 45;

    private const float TiltSeconds = 0.2f;
    private const float StreamSeconds = 0.6f;
    private const float DripSeconds = 0.15f;
    private const float VanishSeconds = 0.2f;

    /// <summary>The share left in the cup when the stream's tail leaves the lip.</summary>
    private const float LastDrops = 0.3f;

    /// <summary>Set by the receiver before it calls <see cref="Pour"/>.</summary>
    public ICupPourDelegate? pourDelegate;

    // The liquid's level in the tilted cup, empty and full.
    public float startDiagonalPercentage = 0.2f;
    public float endDiagonalPercentage = 0.9f;

    public void Pour()
    {
        if (pourDelegate is null || fillData is null)
        {
            throw new InvalidOperationException("A pour needs a filled cup and something to pour into.");
        }

        Liquid.SetFloat(ShaderInputs.UseDiagonal, 1);
        lineRenderer.ResetStream(shown: true);
        lineRenderer.Node.Require<LineFillRenderer>().SetLength(pourDelegate.GetFillHeight());
        // Receiver and fill go in as arguments, so the routine keeps to them even if the fields
        // change during the pour.
        StartRoutine(PourRoutine(pourDelegate, fillData));
    }

    /// <summary>
    /// Maps 0 to 1 onto the levels of the tilted cup: with the default values, half full is 0.2 +
    /// 0.5 * 0.7 = 0.55.
    /// </summary>
    public void SetDiagonalProgress(float progress) => Liquid.SetFloat(
        ShaderInputs.DiagonalProgress, Maths.Lerp(startDiagonalPercentage, endDiagonalPercentage, progress));

    private IEnumerator<Wait> PourRoutine(ICupPourDelegate receiver, Fill fill)
    {
        SetDiagonalProgress(1);
        yield return Tilt(0, PourAngle);
        receiver.DidStartPour(fill);
        audioSource.PlayEffect(pourClip);
        StartRoutine(lineRenderer.DropHead());

        Routine? tail = null;
        yield return StartRoutine(Floor.Over(StreamSeconds, poured =>
        {
            // One progress value drives both sides, so the cup sinks exactly as the receiver
            // rises.
            SetDiagonalProgress(1 - poured);
            receiver.SetDestinationFillProgress(poured);
            // The tail starts once more than 0.7 has been poured. After that the variable is no
            // longer null, so later frames do not start it again.
            tail ??= 1 - poured < LastDrops ? StartRoutine(lineRenderer.DropTail()) : null;
        }));

        lineRenderer.Node.SetActive(false);
        yield return Wait.Seconds(DripSeconds);
        // Comes before the cup rights itself; DidFinishPour waits until it has shrunk from sight.
        receiver.OnCupPour(this);
        yield return Tilt(PourAngle, 0);
        // The easing runs backwards, from 1 to 0, to make the cup vanish.
        yield return StartRoutine(Floor.Over(VanishSeconds, progress => bouncer.Swell(Ease.Back.At(1 - progress))));
        receiver.DidFinishPour(this);
    }

    private Routine Tilt(float from, float to) =>
        StartRoutine(Floor.Over(TiltSeconds, progress => Node.LocalAngle = Maths.Lerp(from, to, progress)));
}
