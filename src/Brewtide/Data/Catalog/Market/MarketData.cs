using System.Text.Json.Serialization;
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>An offer of the market.</summary>
public class MarketData
{
    public required string name;
    public required string localizedKey;
    public required string productID;
    public required MarketItemType type;
    public MarketBadgeType badgeType;
    public AssetLocation image = new("ui/inapp", "");

    /// <summary>The coins or gems granted, the bonus included.</summary>
    [NotBelowZero]
    public int quantity;

    [NotBelowZero]
    public int bonusQuantity;

    [NotBelowZero]
    public float price;

    [JsonIgnore]
    public string FullProductID => Balance.AddProductIdPrefix(productID);
}
