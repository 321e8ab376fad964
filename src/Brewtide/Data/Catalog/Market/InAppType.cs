namespace Brewtide.Data;

/// <summary>What an offer of the older store grants.</summary>
public enum InAppType
{
    Coins = 1,
    Gems = 2,
    RemoveAds = 3,
    EventLoot = 4,
    Boosters = 5,
}
