using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The mixing table and the small table at each level.</summary>
public sealed class TableAssets
{
    public required UpgradeAsset mixingTableAsset;
    public required UpgradeAsset smallTableAsset;

    public AssetLocation MixingTableAssetForLevel(int level) => mixingTableAsset.GetAssetLocationForLevel(level - 1);

    public AssetLocation SmallTableAssetForLevel(int level) => smallTableAsset.GetAssetLocationForLevel(level - 1);
}
