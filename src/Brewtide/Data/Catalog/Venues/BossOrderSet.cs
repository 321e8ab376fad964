namespace Brewtide.Data;

/// <summary>What a venue's boss orders, with one entry for each of the first boss days; the last one repeats.</summary>
public readonly record struct BossOrderSet(
    [property: NotBelowZero] UpgradeString potions,
    [property: AboveZero] UpgradeString layers,
    [property: NotBelowZero] UpgradeString maxEssences,
    [property: NotBelowZero] UpgradeString maxAddOns,
    [property: NotBelowZero] UpgradeString snacks);
