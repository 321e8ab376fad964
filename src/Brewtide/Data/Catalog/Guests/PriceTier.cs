namespace Brewtide.Data;

/// <summary>The price lists of guests. Out of their season, seasonal guests fall back on SeasonalGems.</summary>
public enum PriceTier
{
    CommonGold = 1,
    RareGems = 2,
    EpicGems = 3,
    SeasonalGems = 4,
    SeasonalSpringRare = 5,
    SeasonalSpringEpic = 6,
    SeasonalHalloweenRare = 7,
    SeasonalHalloweenEpic = 8,
    SeasonalChristmasRare = 9,
    SeasonalChristmasEpic = 10,
    SeasonalChineseRare = 11,
    SeasonalChineseEpic = 12,
    SeasonalDayOfTheDeadRare = 13,
    SeasonalDayOfTheDeadEpic = 14,
}
