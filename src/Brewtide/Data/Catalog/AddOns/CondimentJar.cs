using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures behind and in front of a condiment.</summary>
public sealed class CondimentJar : BundleLocation
{
    public required string jarSprite;
    public required string coverSprite;
}
