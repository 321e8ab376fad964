namespace Brewtide.Framework;

/// <summary>
/// The schedule behind every tween action. It runs on scaled time, shows its first step already one frame along,
/// and completes one frame after reaching its end.
/// </summary>
internal static class Tween
{
    public static IEnumerator<Wait> Run(float time, Action<float>? step, Action completion)
    {
        var lapse = Lapse.StartWithThisFrame(time);
        for (var progress = 0f; progress < 1;)
        {
            progress = lapse.Progress;
            step?.Invoke(progress);
            yield return Wait.Frame;
        }

        completion();
    }

    public static IEnumerator<Wait> Swap<T1, T2>(T1 a, T2 b, float time, Action<T1, T2>? completion, bool smooth)
        where T1 : Component
        where T2 : Component
    {
        var (startA, startB) = (a.Node.Position, b.Node.Position);
        var steps = Run(time, Place, () => completion?.Invoke(a, b));
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        void Place(float progress)
        {
            var blend = smooth ? Smooth(progress) : progress;
            a.Node.Position = Vector3.Lerp(startA, startB, blend);
            b.Node.Position = Vector3.Lerp(startB, startA, blend);
        }
    }

    public static float Smooth(float progress) => progress * progress * (3 - (2 * progress));
}
