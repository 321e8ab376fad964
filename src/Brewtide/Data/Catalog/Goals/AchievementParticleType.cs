namespace Brewtide.Data;

/// <summary>An achievement's tier, shown by its glow.</summary>
public enum AchievementParticleType
{
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Crystal = 4,
}
