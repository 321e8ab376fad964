namespace Brewtide.Data;

/// <summary>An offer of gems together with boosters.</summary>
public sealed class BoosterBundleMarketData : MarketData
{
    /// <summary>Sold once: until <see cref="purchaseKey"/> is 1.</summary>
    public bool isLimited;

    public string purchaseKey = "";
    public required Sprite icon;
    public required List<BoosterQuantityPair> boosters;
}
