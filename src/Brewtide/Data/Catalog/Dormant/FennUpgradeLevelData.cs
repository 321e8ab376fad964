namespace Brewtide.Data;

/// <summary>One level of an upgrade of the following.</summary>
public sealed record FennUpgradeLevelData(string title, string description, float upgradeValue, int price);
