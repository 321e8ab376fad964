using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The picture of the bag that boons lie in.</summary>
public sealed class BoonBag : BundleLocation
{
    public required string bagSprite;
}
