using Brewtide.Framework;

namespace Brewtide.UI;

/// <summary>A frame whose panels each slide their own way, in game time.</summary>
public class MultiMovingFrame : ItemFrame
{
    public MovingFrameItem[] movingItems = [];

    protected override IEnumerator<Wait> ShowRoutine() => AnimateItems(movingItems, static item =>
        Slide.Run(item.movingTransform, item.hiddenPosition, item.shownPosition, item.showDuration, realTime: false));

    protected override IEnumerator<Wait> HideRoutine() => AnimateItems(movingItems, static item =>
        Slide.Run(item.movingTransform, item.shownPosition, item.hiddenPosition, item.hideDuration, realTime: false));
}
