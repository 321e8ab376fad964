using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The taps of one level, by the dispenser's slot.</summary>
public sealed class TapAssets : BundleLocation
{
    public required TapAssetPair[] pairs;
}
