namespace Brewtide.Data;

/// <summary>A day's prize in the calendar. All but Coin pay gems, and differ in their picture.</summary>
public enum DailyRewardType
{
    Coin = 1,
    Gem = 2,
    Gems = 3,
    Bag = 4,
}
