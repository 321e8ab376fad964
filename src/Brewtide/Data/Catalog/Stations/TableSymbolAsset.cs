using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The mark of a place on the rack.</summary>
public sealed class TableSymbolAsset : BundleLocation
{
    public required string symbol;
}
