/*
 * Sets the loaded material on a target's ParticleSystem as its bundle arrives, and null on
 * clearing; a node without that component is passed over.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places materials on particle systems.</summary>
public sealed class ParticleAssetPlacer : AssetPlacer
{
    protected override string Kind => "PARTICLEASSETPLACER";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target) =>
        target.Get<ParticleSystem>()?.Material = AssetFor<Material>(item);

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) =>
        target.Get<ParticleSystem>()?.Material = null;
}
