namespace Brewtide.Data;

/// <summary>Everything that can be owned in an amount: money, the seasons' collectibles, and boosters.</summary>
public enum CurrencyType
{
    Coin = 0,
    Gems = 1,
    SpringEggs = 2,
    HalloweenPumpkins = 3,
    ChristmasGifts = 4,
    DogFigurines = 5,
    SugarSkulls = 6,
    LuckyCoins = 7,
    Booster_UnlimitedStock = 100,
    Booster_LuckyDay = 101,
    Booster_CalmingPatch = 102,
    Booster_CoinMagnet = 103,
}
