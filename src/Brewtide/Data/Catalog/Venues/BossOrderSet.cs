namespace Brewtide.Data;

/// <summary>What a venue's boss orders, with one entry for each of the first boss days; the last one repeats.</summary>
public readonly record struct BossOrderSet(
    UpgradeString potions, UpgradeString layers, UpgradeString maxEssences, UpgradeString maxAddOns, UpgradeString snacks);
