namespace Brewtide.Comics;

/// <summary>The clock of the comic's glides and fades.</summary>
internal static class Progress
{
    /// <summary>Reports 0 at first, more by <paramref name="speed"/> each second, and exactly 1 at last.</summary>
    public static IEnumerator<Wait> Run(float delay, float speed, Action<float> show)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        foreach (var progress in Lapse.Over(1 / speed))
        {
            show(progress);
            yield return Wait.Frame;
        }

        show(1);
    }
}
