namespace Brewtide.Data;

/// <summary>The art that all dispensers share. The body follows the capacity, and the tap the fill rate.</summary>
public sealed class DispenserBlueprint
{
    public required DispenserAssets[] dispensers;
    public required TapAssets[] taps;

    public DispenserDetail DetailForLevel(DispenserLevelList levels) => new()
    {
        dispenserAssets = dispensers[levels.capacityLevel - 1],
        tapAssets = taps[levels.fillRateLevel - 1],
    };

    /// <summary>The picture of one level of stock.</summary>
    public sealed record DispenserFillValue(FillLevel fillKey, Sprite sprite);
}
