using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The picture of the bin.</summary>
public sealed class TrashBinAsset : BundleLocation
{
    public required string trashBinAssetName;
}
