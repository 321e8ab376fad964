using Nimbit.Mobile;

namespace Brewtide.Framework;

/// <summary>The game's own screen classes, in which 16:10 counts as 16:9.</summary>
public static class BTDevice
{
    public static AspectRatio RatioForSize(float width, float height)
    {
        var ratio = Nimbit.Mobile.Device.RatioForSize(width, height);
        return ratio == AspectRatio._16x10 ? AspectRatio._16x9 : ratio;
    }
}
