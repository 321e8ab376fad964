namespace Brewtide.Data;

/// <summary>What an offer of the market grants.</summary>
public enum MarketItemType
{
    Coins = 1,
    Gems = 2,
    EventLoot = 3,
    Boosters = 4,
    BoosterBundle = 5,
}
