using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The picture of the stove.</summary>
public sealed class StoveAsset : BundleLocation
{
    public required string stoveAssetName;
}
