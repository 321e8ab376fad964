using Brewtide.Framework;

namespace Vexlore.UI;

/// <summary>A frame whose panel slides in and out, in real time.</summary>
public class MovingFrame : Frame
{
    public float showDuration = 1;
    public float hideDuration = 1;
    public Vector2 shownPosition;
    public Vector2 hiddenPosition;
    public required Box movingTransform;

    /// <summary>True from the end of a show to the end of a hide.</summary>
    public bool isShown;

    public override void DidShow()
    {
        isShown = true;
        base.DidShow();
    }

    public override void DidHide()
    {
        isShown = false;
        base.DidHide();
    }

    protected override IEnumerator<Wait> ShowRoutine()
    {
        yield return StartSlide(hiddenPosition, shownPosition, showDuration);
    }

    protected override IEnumerator<Wait> HideRoutine()
    {
        yield return StartSlide(movingTransform.AnchoredPosition, hiddenPosition, hideDuration);
    }

    // The slide is a routine of its own, and runs to its end even when the animation is interrupted.
    private Routine StartSlide(Vector2 start, Vector2 target, float duration) =>
        StartRoutine(Slide.Run(movingTransform, start, target, duration, realTime: true));
}
