using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>A shape of cake. Its colour is that of the potion that it is baked from.</summary>
public sealed class CakeDetail : FoodDetail
{
    public required CakeDetailAssetData assetsLocation;
    public required CakeThumbnailAssetData thumbnailLocation;

    // The stove fills these in once their bundle has loaded.
    [JsonIgnore]
    public Sprite? bottomSprite;

    [JsonIgnore]
    public Sprite? topSprite;

    public CakeData Data(int priceLevel, Fill fill) => new(key, GetPriceForLevel(priceLevel), patienceRefill, fill);
}
