using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The mark on a mixing cup that tells its place on the rack.</summary>
public sealed class CupSymbolAsset : BundleLocation
{
    public required string symbol;
}
