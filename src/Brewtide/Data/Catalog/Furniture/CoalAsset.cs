using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The coals under each of the grill's columns, cold and glowing.</summary>
public sealed class CoalAsset : BundleLocation
{
    public required string[] normalCoalAssetName;
    public required string[] burningCoalAssetName;
}
