/*
 * Resolves a slot's upgrade tables into the plain numbers of one DispenserParameters. Costs,
 * patience refill, position and colour are the same at all levels.
 */
namespace Brewtide.Data;

/// <summary>The dispenser of one slot, at all its levels.</summary>
public sealed class DispenserParameterBlueprint
{
    public required short fillKey;

    [NotBelowZero]
    public required UpgradeString price;

    [NotBelowZero]
    public required UpgradeString restockRate;

    [AboveZero]
    public required UpgradeString capacity;

    [NotBelowZero]
    public required UpgradeString fillRate;

    public Vector3 particlePosition;

    [NotBelowZero]
    public float discardCost;

    [NotBelowZero]
    public float refillCost;

    [NotBelowZero]
    public float patienceRefill;

    public Color bubbleColor;

    /// <summary>
    /// Each level drives one number on its own: quality sets price, and the others set capacity,
    /// restock rate and fill rate. Levels (2, 1, 1, 3) give the price of level 2 and the fill rate
    /// of level 3, with the rest at level 1.
    /// </summary>
    public DispenserParameters ParametersForLevelList(DispenserLevelList levels) => new()
    {
        fillKey = fillKey,
        price = price.GetFloatForLevel(levels.qualityLevel),
        restockRate = restockRate.GetFloatForLevel(levels.restockRateLevel),
        capacity = capacity.GetIntForLevel(levels.capacityLevel),
        fillRate = fillRate.GetFloatForLevel(levels.fillRateLevel),
        discardCost = discardCost,
        refillCost = refillCost,
        patienceRefill = patienceRefill,
        particlePosition = particlePosition,
        bubbleColor = bubbleColor,
    };
}
