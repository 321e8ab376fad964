/*
 * Moves a panel from start to target, one step a frame, and ends exactly on the target.
 */
using Nimbit.Math;

namespace Brewtide.Framework;

/// <summary>The motion of a sliding panel: quick at first, then settling.</summary>
internal static class Slide
{
    private const float FirstControl = 0.75f;
    private const float SecondControl = 0.9f;

    public static IEnumerator<Wait> Run(Box panel, Vector2 start, Vector2 target, float duration, bool realTime)
    {
        foreach (var progress in Lapse.Over(duration, realTime))
        {
            // Halfway through, the blend is 0.375 * 0.75 + 0.375 * 0.9 + 0.125, about 0.74, so
            // nearly three quarters of the way is covered.
            var blend = Bezier.CubicBezier(0, FirstControl, SecondControl, 1, progress);
            panel.AnchoredPosition = Vector2.Lerp(start, target, Maths.Clamp01(blend));
            yield return Wait.Frame;
        }

        panel.AnchoredPosition = target;
    }
}
