using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The permission screen has closed, whatever the answer was.</summary>
public sealed class PermissionGrantedEvent(bool justOnce = false) : GameEvent
{
    /// <summary>The request is only skipped for now.</summary>
    public readonly bool justOnce = justOnce;
}
