/*
 * Shows and hides a frame by scaling its items, each with its own delay, duration and curve.
 * WillShow puts them at their hidden scale, then AnimateItems runs one Scale routine per item and
 * waits for the running count to reach zero.
 */
namespace Brewtide.UI;

/// <summary>A pop-up whose items grow and shrink, in real time. Shown without animation, they stay hidden.</summary>
public class ScalingFrame : ItemFrame
{
    private const float LeastProgress = 0.001f;

    public ScalingFrameItem[] scalingItems = [];

    public override void WillShow()
    {
        base.WillShow();
        foreach (var item in scalingItems)
        {
            item.scalingTransform.LocalScale = item.hiddenScale;
        }
    }

    protected override IEnumerator<Wait> ShowRoutine() => AnimateItems(scalingItems, static item => Scale(
        item.scalingTransform, item.hiddenScale, item.shownScale, item.showDuration, item.showCurve, item.showDelay));

    protected override IEnumerator<Wait> HideRoutine() => AnimateItems(scalingItems, static item => Scale(
        item.scalingTransform, item.shownScale, item.hiddenScale, item.hideDuration, item.hideCurve, item.hideDelay));

    private static IEnumerator<Wait> Scale(
        Node node, Vector3 start, Vector3 target, float duration, Curve curve, float delay)
    {
        // Set before the delay, so an item waiting its turn already stands at its start scale.
        node.LocalScale = start;
        yield return Wait.Seconds(delay);
        foreach (var progress in Lapse.Over(duration, real: true))
        {
            var blend = curve.Evaluate(MathF.Max(LeastProgress, progress));
            // The clamp cuts off a curve's overshoot: a blend of 1.2 gives exactly the target
            // scale, and -0.1 the start.
            node.LocalScale = Vector3.Lerp(start, target, Maths.Clamp01(blend));
            yield return Wait.Frame;
        }

        node.LocalScale = target;
    }
}
