using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>Draws the header over the market, or puts it back.</summary>
public sealed class ForwardCoinFrameEvent(bool isTop) : GameEvent
{
    public readonly bool isTop = isTop;
}
