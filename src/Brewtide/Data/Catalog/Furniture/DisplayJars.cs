using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The shelves that the jars and sacks stand on.</summary>
public sealed class DisplayJars : BundleLocation
{
    public required string displayJars;
}
