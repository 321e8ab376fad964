using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>What the market sells for real money.</summary>
public sealed class MarketList
{
    public required List<MarketData> CoinsList { get; init; }

    public required List<MarketData> GemsList { get; init; }

    public required List<BoosterBundleMarketData> BoosterBundleList { get; init; }

    [JsonIgnore]
    public SeasonalEventList LootPackList => Catalogs.SeasonalEvents;

    /// <summary>The short ids of the bundles that take turns on the recommended page.</summary>
    public required List<string> RecBundlesList { get; init; }

    /// <summary>The short ids of the packs beside them.</summary>
    public required List<string> RecItemsList { get; init; }

    public required MarketDesign RegularDesign { get; init; }

    public required MarketDesign LimitedDesign { get; init; }

    /// <summary>The pack or bundle with this full product id.</summary>
    public MarketData? GetMarketDataForProductId(string productId) =>
        Find(CoinsList.Concat(GemsList).Concat(BoosterBundleList), productId);

    public BoosterBundleMarketData? GetBoosterBundleForProductId(string productId) => Find(BoosterBundleList, productId);

    private static T? Find<T>(IEnumerable<T> offers, string productId)
        where T : MarketData
    {
        Log.Info("find " + productId);
        return offers.FirstOrDefault(offer => offer.FullProductID == productId);
    }
}
