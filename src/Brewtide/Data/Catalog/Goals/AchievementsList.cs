namespace Brewtide.Data;

/// <summary>The achievements.</summary>
public sealed class AchievementsList
{
    public required AchievementsData[] achievementsList;

    public AchievementsData[] GetAchievementsList() => achievementsList;

    /// <summary>How many are reached, with their reward still waiting.</summary>
    public int CountUnclaimedAchievements()
    {
        var save = PlayerSaveData.Instance;
        return achievementsList.Count(achievement => save.GetAchievementLevel(achievement.key) == 0
            && save.GetStatInt(achievement.conditionKey) >= achievement.amountRequired);
    }
}
