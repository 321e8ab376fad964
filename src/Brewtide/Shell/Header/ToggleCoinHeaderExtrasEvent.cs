using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>Shows or hides all of the header but its coins and gems.</summary>
public sealed class ToggleCoinHeaderExtrasEvent(bool show, bool excludeEventHeader = false) : GameEvent
{
    public readonly bool show = show;

    /// <summary>The counter of seasonal drops stays.</summary>
    public readonly bool excludeEventHeader = excludeEventHeader;
}
