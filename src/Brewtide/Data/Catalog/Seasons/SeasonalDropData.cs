using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The collectible of an event, which buys that event's guests.</summary>
public sealed class SeasonalDropData
{
    public required CurrencyType currencyType;
    public required string eventNameKey;
    public required string eventDropNameKey;
    public required AssetLocation eventDropThumb;
    public required EventDropAsset eventDropBurst;
    public required EventDropAsset eventDropIngame;
    public required EventMechanicsAssets mechanicsAssets;
    public required string dropsQuantityKey;

    /// <summary>Where the amount before the last day is kept, for the map to count up from.</summary>
    public required string dropsPrevDayKey;
}
