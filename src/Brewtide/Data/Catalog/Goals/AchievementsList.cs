namespace Brewtide.Data;

/// <summary>The achievements.</summary>
public sealed class AchievementsList
{
    public required AchievementsData[] achievementsList;

    public AchievementsData[] GetAchievementsList() => achievementsList;

    /// <summary>How many are reached, with their reward still waiting. A hidden one can never be claimed.</summary>
    public int CountUnclaimedAchievements()
    {
        var save = PlayerSaveData.Instance;
        return achievementsList.Count(achievement => !achievement.hidden
            && save.GetAchievementLevel(achievement.key) == 0
            && save.GetStatInt(achievement.conditionKey) >= achievement.amountRequired);
    }
}
