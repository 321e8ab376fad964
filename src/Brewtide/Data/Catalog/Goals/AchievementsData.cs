using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A statistic to reach, and the reward for it.</summary>
public sealed class AchievementsData
{
    /// <summary>Where the save notes that the reward was claimed.</summary>
    public required string key;

    /// <summary>Its texts are "Achievement.", this, and ".Name" or ".Description".</summary>
    public required string localizationKey;

    // As the games services list it.
    public string name = "";
    public string description = "";

    /// <summary>Without one, the achievement is reported to no games service.</summary>
    public string storeId = "";

    public string googlePlayId = "";
    public required AssetLocation icon;

    [NotBelowZero]
    public int reward;

    public required AchievementRewardType rewardType;
    public required string conditionKey;

    [AboveZero]
    public required float amountRequired;

    public required AchievementParticleType particleType;
    public bool hidden;
}
