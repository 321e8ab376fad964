namespace Brewtide.Meta;

/// <summary>The till. A purchase is a started transaction, one or more keys bought, and its end.</summary>
public interface IShopPurchase
{
    void EndTransaction();

    void StartTransaction();

    bool CanBuyKey(string key, int level);

    /// <summary>Pays without checking the balances, and sets the level.</summary>
    /// <param name="unlimited">The level is a stock, of which more always costs the first level's price.</param>
    void BuyKey(string key, int level, bool unlimited);

    int PriceForKey(string key, int level);
}
