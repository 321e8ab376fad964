using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A scroll and its emblem: resting, at work, and ready.</summary>
public sealed class ToolAssets : BundleLocation
{
    public required string scrollInactive;
    public required string emblemInactive;
    public required string scrollActive;
    public required string emblemActive;
    public required string scrollReady;
    public required string emblemReady;
}
