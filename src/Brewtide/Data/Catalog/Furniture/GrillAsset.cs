using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The grill at one level.</summary>
public sealed class GrillAsset : BundleLocation
{
    public required string grillAssetName;
    public required string grateAssetName;
}
