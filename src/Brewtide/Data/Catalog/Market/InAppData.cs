/*
 * Carries the terms of one store offer: its product ids, what it grants, its price and its badge.
 */
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>An offer of the older store.</summary>
public class InAppData
{
    public required string name;
    /// <summary>
    /// The short id: InAppList adds the prefix before comparing it with a full product id.
    /// </summary>
    public required string productID;
    public int index;
    public required InAppType type;
    public string priceString = "";
    public InAppItemType itemType = InAppItemType.Regular;
    public InAppBadgeType badgeType = InAppBadgeType.None;
    public AssetLocation image = new("ui/inapp", "");

    [NotBelowZero]
    public int quantity;

    [NotBelowZero]
    public int bonusQuantity;

    [NotBelowZero]
    public float cost;

    public bool onSale;
    /// <summary>
    /// Also a short id, which InAppList matches for coin and gem packs whether or not onSale is
    /// set.
    /// </summary>
    public string saleProductID = "";
    public string saleCost = "";
}
