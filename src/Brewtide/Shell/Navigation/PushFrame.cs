using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>Opens one screen for its scene.</summary>
public sealed class PushFrame : ScreenPusher
{
    public required Template frame;

    protected override void Push(BTFrameManager screens) => screens.Open<Frame>(frame);
}
