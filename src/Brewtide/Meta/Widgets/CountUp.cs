/*
 * Shows a growing amount once a frame, so that 50 reads 75 at progress 0.5, and ends on the exact
 * double, however the last frame fell.
 */
namespace Brewtide.Meta;

/// <summary>Counts a reward up to its double.</summary>
public static class CountUp
{
    public static IEnumerator<Wait> ToDouble(int amount, float seconds, Action<int> show)
    {
        foreach (var progress in Lapse.Over(seconds))
        {
            show((int)(amount + (amount * progress)));
            yield return Wait.Frame;
        }

        show(2 * amount);
    }
}
