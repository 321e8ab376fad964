using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pans of one shape, from the back of the stove to its front.</summary>
public sealed class StoveSlotAsset : BundleLocation
{
    public required string[] stoveSlotAssetName;
}
