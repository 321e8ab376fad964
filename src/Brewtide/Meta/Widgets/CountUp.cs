namespace Brewtide.Meta;

/// <summary>Counts a reward up to its double.</summary>
public static class CountUp
{
    public static IEnumerator<Wait> ToDouble(int amount, float seconds, Action<int> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            show((int)(amount + (amount * elapsed / seconds)));
            yield return Wait.Frame;
        }

        show(2 * amount);
    }
}
