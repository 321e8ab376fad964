using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A guest as the collection shows and sells them.</summary>
public sealed class GuestShopData
{
    public required string key;

    /// <summary>The guest's name, which is the same in every language.</summary>
    public required string nameKey;

    /// <summary>Who they are among the customers.</summary>
    public required string blueprintKey;

    public required string descriptionKey;
    public required AssetLocation thumbLocation;
    public Vector3 thumbScale = Vector3.One;
    public required AssetLocation skelDataLocation;
    public Vector3 skeletonScale = new(0.75f);
    public string defaultSkin = "default";
    public GuestRarity guestRarity = GuestRarity.Common;
    public required PriceTier priceTier;
    public bool canBeBought = true;

    /// <summary>Hidden from the collection until owned, except during their season.</summary>
    public bool showOnlyIfBought;

    public required PaymentBonus bonus;

    public float GetPaymentValueLevel(int level) => bonus.GetBonusForLevel(level);
}
