namespace Brewtide.Data;

/// <summary>The grill at each level, its coals, and the bin beside it.</summary>
public sealed class GrillAssets
{
    public required GrillAsset[] assets;
    public required CoalAsset coalAsset;
    public required TrashBinAsset trashBinAsset;

    public GrillAsset GrillAssetForLevel(int level) => assets[level - 1];

    public CoalAsset GetCoalAsset() => coalAsset;

    public TrashBinAsset GetTrashBinAsset() => trashBinAsset;
}
