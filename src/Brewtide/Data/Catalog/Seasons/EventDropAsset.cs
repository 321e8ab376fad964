using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The looks that a seasonal drop comes in.</summary>
public sealed class EventDropAsset : BundleLocation
{
    public required string[] eventDropAssetName;
}
