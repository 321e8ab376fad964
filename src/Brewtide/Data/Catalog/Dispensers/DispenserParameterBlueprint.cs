namespace Brewtide.Data;

/// <summary>The dispenser of one slot, at all its levels.</summary>
public sealed class DispenserParameterBlueprint
{
    public required short fillKey;
    public required UpgradeString price;
    public required UpgradeString restockRate;
    public required UpgradeString capacity;
    public required UpgradeString fillRate;
    public Vector3 particlePosition;
    public float discardCost;
    public float refillCost;
    public float patienceRefill;
    public Color bubbleColor;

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
