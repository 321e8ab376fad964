/*
 * Sets the loaded material on a target's Renderer as its bundle arrives, and null on clearing; a
 * node without a Renderer is passed over.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places materials on renderers.</summary>
public sealed class MaterialAssetPlacer : AssetPlacer
{
    protected override string Kind => "MATERIALASSETPLACER";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target) =>
        target.Get<Renderer>()?.Material = AssetFor<Material>(item);

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) =>
        target.Get<Renderer>()?.Material = null;
}
