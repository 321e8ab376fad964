using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A dispenser's art at one set of levels.</summary>
public sealed class DispenserDetail
{
    public string key = "";
    public Sprite[] tapSprites = [];
    public Dictionary<FillLevel, AssetLocation> fillSprites = [];
    public required DispenserAssets dispenserAssets;
    public required TapAssets tapAssets;

    public Sprite TapSpriteForIndex(int index) => tapSprites[index];

    public void AddSpriteLocationForFill(FillLevel level, AssetLocation location) => fillSprites[level] = location;

    public AssetLocation? FillAssetLocation(FillLevel level) => fillSprites.GetValueOrDefault(level);

    /// <summary>The picture of one level of stock.</summary>
    public sealed record DispenserFillValue(FillLevel fillKey, Sprite sprite);
}
