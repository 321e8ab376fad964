using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The wash basin at one level.</summary>
public sealed class BasinAsset : BundleLocation
{
    public required string frontAsset;
    public required string backAsset;
    public required string waterAsset;
}
