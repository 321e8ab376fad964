using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The offers of the store screen that came before the market.</summary>
public sealed class InAppList
{
    public required InAppData[] inAppCoinsList;
    public required InAppData[] inAppGemsList;
    public required OffersData[] offersList;
    public required InAppData eventLootData;
    public required InAppData eventLoot2Data;

    public required BoosterBundleData[] BoosterBundleList { get; init; }

    [JsonIgnore]
    public SeasonalEventList LootPackList => Catalogs.SeasonalEvents;

    public InAppData[] GetInAppCoins() => inAppCoinsList;

    public InAppData[] GetInAppGems() => inAppGemsList;

    public OffersData[] GetOffers() => offersList;

    public InAppData GetEventLootData() => eventLootData;

    public InAppData GetEventLoot2Data() => eventLoot2Data;

    /// <summary>The pack with this full product id, at its usual or its sale price, or else the bundle.</summary>
    public InAppData? GetInAppDataForProductId(string productId) =>
        inAppCoinsList.Concat(inAppGemsList)
            .FirstOrDefault(pack => Is(pack.productID, productId) || Is(pack.saleProductID, productId))
        ?? GetBoosterBundleForProductId(productId);

    public BoosterBundleData? GetBoosterBundleForProductId(string productId) =>
        Array.Find(BoosterBundleList, bundle => Is(bundle.productID, productId));

    private static bool Is(string shortId, string fullId) => Balance.AddProductIdPrefix(shortId) == fullId;
}
