/*
 * Glides each bar to its new rating with a routine of its own. A new rating stops that bar's
 * running glide first, so two routines don't write the same fill.
 */
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>A row of bars that glide to their new values.</summary>
public class AnimatedRatingPanel : RatingPanel
{
    private const float GlideRate = 5;
    private const float CloseEnough = 0.005f;

    /// <summary>
    /// Sized once, at first use, so ratings has to be filled by then and keep its length.
    /// </summary>
    private Routine?[] routines => field ??= new Routine?[ratings.Length];

    public override void SetRating(float progress, int ratingLevel)
    {
        if (HasBar(ratingLevel))
        {
            // A glide that was cut short jumps to its end first: with 0.8 set and then 0.5, the
            // bar starts from 0.8.
            ratings[ratingLevel].FillAmount = currentValues[ratingLevel];
            currentValues[ratingLevel] = progress;
            routines[ratingLevel]?.Stop();
            routines[ratingLevel] = StartRoutine(Glide(ratings[ratingLevel], Maths.Clamp01(progress)));
        }
    }

    private static IEnumerator<Wait> Glide(Image bar, float target)
    {
        // Each step covers a share of the gap that is left, a tenth in a frame of 0.02 seconds, so
        // the last bit is closed by the assignment after the loop.
        while (MathF.Abs(bar.FillAmount - target) > CloseEnough)
        {
            bar.FillAmount = Maths.Lerp(bar.FillAmount, target, GlideRate * Time.Delta);
            yield return Wait.Frame;
        }

        bar.FillAmount = target;
    }
}
