/*
 * Holds what the catalog says of one add-on and turns it into an AddOnDetail for a set of levels
 * and the current event. Detail() reads the levels from the save and hands them to Detail(levels),
 * which picks the numbers and pictures. The result is a snapshot: after an upgrade or a change of
 * event, a new one must be asked for.
 */
using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A condiment or a garnish, at all its levels and in all its seasons.</summary>
public sealed class AddOnDetailBlueprint
{
    public required string key;
    public required int index;
    public required AddOnType type;
    public required AddOnPlacement placement;

    /// <summary>The piece that the player drags.</summary>
    public required AssetLocation thumbnail;

    public List<SeasonalAssetLocation> seasonalThumbnails = [];

    [NotBelowZero]
    public required UpgradeString price;

    /// <summary>Follows the price level.</summary>
    [NotBelowZero]
    public required UpgradeString patienceRefill;

    [NotBelowZero]
    public required UpgradeString restockTime;

    [AboveZero]
    public required UpgradeString capacity;

    /// <summary>
    /// A plain number, as is restockCost: no upgrade changes it.
    /// </summary>
    [NotBelowZero]
    public float discardCost;

    [NotBelowZero]
    public float restockCost;

    public required AddOnKeys keys;
    public required AddOnFillMap fillSprites;
    public List<SeasonalAddOnFillMap> seasonalFillSprites = [];

    /// <summary>The label on a jar; a sack's names no picture.</summary>
    public AssetLocation containerDesign = new("", "");

    // The touch areas of the dragged piece and of the station.
    public Vector2 rectOffset;
    public Vector2 rectSize;
    public Vector2 colliderOffset;
    public Vector2 colliderSize;

    /// <summary>
    /// May be null; the pieces that AddOnDetail makes then have no particle effect.
    /// </summary>
    public Template? particlePrefab;

    /// <summary>The add-on at the levels that the player has bought.</summary>
    public AddOnDetail Detail()
    {
        var save = PlayerSaveData.Instance;
        return Detail(new AddOnLevels(
            save.LevelForKey(keys.priceLevelKey),
            save.LevelForKey(keys.restockLevelKey),
            save.LevelForKey(keys.capacityLevelKey)));
    }

    /// <summary>
    /// Levels of (2, 0, 1) give the price and patience refill of level 2, the restock time of level
    /// 0 and the capacity of level 1.
    /// </summary>
    public AddOnDetail Detail(AddOnLevels levels)
    {
        // Looked up once, so that thumbnail and fill pictures follow the same event. Each falls
        // back by itself: an event with only a thumbnail keeps the usual fill pictures.
        var season = Catalogs.SeasonalEvents.GetLootEventInVenue();
        return new AddOnDetail
        {
            key = key,
            index = index,
            type = type,
            placement = placement,
            thumbnail = GetSeasonalThumbnail(season) ?? thumbnail,
            parameters = new AddOnParameters(
                price.GetFloatForLevel(levels.priceLevel),
                patienceRefill.GetFloatForLevel(levels.priceLevel),
                restockTime.GetFloatForLevel(levels.restockLevel),
                capacity.GetFloatForLevel(levels.capacityLevel),
                discardCost,
                restockCost),
            fillSprites = GetSeasonalFillSprites(season) ?? fillSprites,
            containerDesign = containerDesign,
            rectOffset = rectOffset,
            rectSize = rectSize,
            colliderOffset = colliderOffset,
            colliderSize = colliderSize,
            particlePrefab = particlePrefab,
        };
    }

    /// <summary>
    /// Null when the event has no entry here; of several entries for one event, the first counts.
    /// </summary>
    public AssetLocation? GetSeasonalThumbnail(LootEvent lootEvent) =>
        seasonalThumbnails.Find(entry => entry.lootEvent == lootEvent)?.asset;

    public AddOnFillMap? GetSeasonalFillSprites(LootEvent lootEvent) =>
        seasonalFillSprites.Find(entry => entry.lootEvent == lootEvent)?.fillMap;
}
