using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>A kind of snack for the grill.</summary>
public sealed class SnackDetail : FoodDetail
{
    /// <summary>What one raw snack costs.</summary>
    [NotBelowZero]
    public float restockCost;

    public required SnackBundle bundle;
    public required SnackThumbnailAssetData thumbnailLocation;

    /// <summary>The snack on the grill, which is drawn from its one set of art.</summary>
    [JsonIgnore]
    public SnackDetailAssetData assetsLocation => bundle;

    public float GetRestockPriceForLevel(int level) => restockCost;

    public SnackData Data(int priceLevel) => new(key, GetPriceForLevel(priceLevel), patienceRefill);

    /// <summary>A snack's set of art.</summary>
    public sealed class SnackBundle : SnackDetailAssetData;
}
