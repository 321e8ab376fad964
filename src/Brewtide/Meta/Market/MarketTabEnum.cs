namespace Brewtide.Meta;

/// <summary>The market's tabs, from left to right.</summary>
public enum MarketTabEnum
{
    Bundles = 0,
    Boosters = 1,
    Gems = 2,
    Coins = 3,
}
