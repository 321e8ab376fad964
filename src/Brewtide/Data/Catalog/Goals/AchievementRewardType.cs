namespace Brewtide.Data;

/// <summary>What claiming an achievement pays.</summary>
public enum AchievementRewardType
{
    Coins = 1,
    Gems = 2,
}
