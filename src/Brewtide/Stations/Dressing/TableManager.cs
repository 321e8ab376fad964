/*
 * Shows two tables whose art follows one saved table level. The bundles named by AssetsToLoad must
 * be loaded before Load asks for the sprites, and both locations are worked out again at each use,
 * so a later Load follows a raised level.
 */
using Brewtide.Data;
using Vexlore.AssetLocation;

namespace Brewtide.Stations;

/// <summary>Shows the mixing table and the small table at their level. The bakery has no small table.</summary>
public sealed class TableManager : Component, IStation
{
    public required SpriteRenderer mixingTable;
    public required SpriteRenderer smallTable;
    public TableAssets tableAssets = Catalogs.Tables;

    private AssetLocation MixingTableLocation => tableAssets.MixingTableAssetForLevel(Floor.Level(SaveKeys.TableLevel));

    private AssetLocation SmallTableLocation => tableAssets.SmallTableAssetForLevel(Floor.Level(SaveKeys.TableLevel));

    public List<string> AssetsToLoad() => [MixingTableLocation.assetBundleName, SmallTableLocation.assetBundleName];

    public void Load()
    {
        LoadMixingTableAsset();
        LoadSmallTableAsset();
    }

    public void LoadMixingTableAsset() => mixingTable.Sprite = Floor.Sprite(MixingTableLocation.assetName);

    public void LoadSmallTableAsset() => smallTable.Sprite = Floor.Sprite(SmallTableLocation.assetName);

    /// <summary>
    /// Only the node is hidden in the bakery; its sprite is still listed and set.
    /// </summary>
    protected override void OnCreate() => smallTable.Node.SetActive(!Floor.IsBakery);
}
