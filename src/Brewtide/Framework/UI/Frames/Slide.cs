using Nimbit.Math;

namespace Brewtide.Framework;

/// <summary>The motion of a sliding panel: quick at first, then settling.</summary>
internal static class Slide
{
    private const float FirstControl = 0.75f;
    private const float SecondControl = 0.9f;

    public static IEnumerator<Wait> Run(Box panel, Vector2 start, Vector2 target, float duration, bool realTime)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            var blend = Bezier.CubicBezier(0, FirstControl, SecondControl, 1, elapsed / duration);
            panel.AnchoredPosition = Vector2.Lerp(start, target, Maths.Clamp01(blend));
            elapsed += realTime ? Time.UnscaledDelta : Time.Delta;
            yield return Wait.Frame;
        }

        panel.AnchoredPosition = target;
    }
}
