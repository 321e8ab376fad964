using Nimbit.Mobile;

namespace Brewtide.Framework;

/// <summary>The game's own screen classes, in which 16:10 counts as 16:9.</summary>
public static class BTDevice
{
    public static AspectRatio RatioForSize(float width, float height) =>
        Nimbit.Mobile.Device.RatioForSize(width, height) is var ratio and not AspectRatio._16x10 ? ratio : AspectRatio._16x9;
}
