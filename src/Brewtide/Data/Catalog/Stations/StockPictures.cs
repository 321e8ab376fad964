using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A container's contents at each level of stock. An empty name shows nothing.</summary>
public abstract class StockPictures : BundleLocation
{
    public required string full;
    public required string half;
    public required string nearempty;
    public string empty = "";

    public string AssetnameForLevel(FillLevel level) => level switch
    {
        FillLevel.Full => full,
        FillLevel.Half => half,
        FillLevel.NearEmpty => nearempty,
        _ => empty,
    };
}
