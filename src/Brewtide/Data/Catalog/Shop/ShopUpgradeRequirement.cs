namespace Brewtide.Data;

/// <summary>A saved level that must be reached before an upgrade is for sale.</summary>
public sealed record ShopUpgradeRequirement(string key, int level)
{
    public bool ConditionsMet() => PlayerSaveData.Instance.LevelForKey(key) >= level;
}
