/*
 * Holds one offer as plain data: a product with its type and picture, and an amount and cost
 * marked as not below zero.
 */
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A free offer of the older store.</summary>
public sealed class OffersData
{
    public required string productID;
    public int index;
    public required string name;
    public required InAppType type;
    public AssetLocation image = new("ui/inapp", "");

    [NotBelowZero]
    public int quantity;

    [NotBelowZero]
    public float cost;
}
