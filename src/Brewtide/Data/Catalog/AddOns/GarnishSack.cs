using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The picture of the sack that a garnish lies in.</summary>
public sealed class GarnishSack : BundleLocation
{
    public required string sackSprite;
}
