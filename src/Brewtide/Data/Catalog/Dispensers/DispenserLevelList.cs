namespace Brewtide.Data;

/// <summary>The levels of a dispenser's four upgrades.</summary>
public readonly record struct DispenserLevelList(
    int qualityLevel, int capacityLevel, int restockRateLevel, int fillRateLevel);
