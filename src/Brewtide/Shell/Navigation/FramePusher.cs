using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>Opens several screens for its scene, the first one lowest.</summary>
public sealed class FramePusher : ScreenPusher
{
    public required Template[] frames;

    protected override void Push(BTFrameManager screens)
    {
        foreach (var frame in frames)
        {
            screens.Open<Frame>(frame);
        }
    }
}
