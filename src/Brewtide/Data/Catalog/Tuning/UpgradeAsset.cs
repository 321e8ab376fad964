using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A picture for every level.</summary>
public sealed class UpgradeAsset
{
    public required AssetLocation[] upgradeSequence;

    /// <summary>The picture of level <paramref name="index"/> + 1.</summary>
    public AssetLocation GetAssetLocationForLevel(int index) => upgradeSequence[index];
}
