using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The counter at one level, with the ornaments at its corners.</summary>
public sealed class CounterAsset : BundleLocation
{
    public required string counterTop;
    public required string leftTop;
    public required string leftBot;
    public required string rightTop;
    public required string rightBot;
}
