using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A condiment or a garnish as it is today: at its levels, and in the season's dress.</summary>
public sealed class AddOnDetail
{
    public required string key;
    public int index;
    public AddOnType type;
    public AddOnPlacement placement;
    public required AssetLocation thumbnail;
    public required AddOnParameters parameters;
    public required AddOnFillMap fillSprites;
    public required AssetLocation containerDesign;
    public Vector2 rectOffset;
    public Vector2 rectSize;
    public Vector2 colliderOffset;
    public Vector2 colliderSize;
    public Template? particlePrefab;

    /// <summary>A new piece.</summary>
    public AddOnData Data() =>
        new(key, index, type, placement, parameters.price, parameters.patienceRefill, parameters.discardCost)
        {
            particleEffect = particlePrefab,
        };

    /// <summary>A detail keeps no piece of its own; <see cref="Data"/> makes them.</summary>
    public AddOnData? CurrentData() => null;

    public string AssetForLevel(FillLevel level) => fillSprites.AssetnameForLevel(level);
}
