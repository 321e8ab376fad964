namespace Brewtide.Data;

/// <summary>One upgrade of the following.</summary>
public sealed record FennUpgradeData(
    string title, string upgradeKey, string description, Sprite icon, int maxLevel, FennUpgradeLevelData[] levelData);
