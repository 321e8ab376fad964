using Vexlore.Util;

namespace Brewtide.Data;

/// <summary>The upgrades of a following that earns while the player is away. Nothing reads them yet.</summary>
public sealed class FennUpgradeList : ScriptableJSONObject
{
    public double baseCoinLimit;
    public double baseCoinRatePerFollower;
    public double baseCollectionIntervalMinutes;
    public double baseMaxFollowers;
    public FennUpgradeData[] fennUpgradeList = [];

    public FennUpgradeData[] GetFennUpgradeList() => fennUpgradeList;
}
