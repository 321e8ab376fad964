/*
 * Supplies Frame's show and hide animations as one fade, run in opposite directions, that steps
 * the group's alpha once a frame.
 */
using Brewtide.Framework;

namespace Vexlore.UI;

/// <summary>A frame that fades its group in and out, in game time.</summary>
public class FadeInFrame : Frame
{
    public float fadeInTime = 1;
    public float fadeOutTime = 1;

    protected override IEnumerator<Wait> ShowRoutine() => Fade(0, 1, fadeInTime);

    protected override IEnumerator<Wait> HideRoutine() => Fade(1, 0, fadeOutTime);

    private IEnumerator<Wait> Fade(float start, float target, float maxTime)
    {
        // In an iterator this check runs at the routine's first step, not when Fade is called.
        Assertion.AssertNotNull(menuGroup, nameof(menuGroup));
        foreach (var progress in Lapse.Over(maxTime))
        {
            menuGroup.Alpha = float.Lerp(start, target, progress);
            yield return Wait.Frame;
        }

        menuGroup.Alpha = target;
    }
}
