using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A trinket that a customer may fancy, pays well for, and then waits for ever.</summary>
public sealed class BoonDetail
{
    public required string unlockKey;
    public required string key;
    public required int index;

    [NotBelowZero]
    public required int price;

    public required AssetLocation thumbnail;
    public required BoonFillMap boonSprites;

    public BoonData BoonData() => new(key, index, thumbnail, price);

    public string AssetForLevel(FillLevel level) => boonSprites.AssetnameForLevel(level);
}
