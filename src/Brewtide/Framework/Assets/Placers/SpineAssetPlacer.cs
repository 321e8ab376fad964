/*
 * Hands a loaded rig to whichever of the two rig components the target has, the world's renderer
 * or the interface's graphic.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places rigs on figures, in the world and in the interface.</summary>
public sealed class SpineAssetPlacer : AssetPlacer
{
    protected override string Kind => "SPINEASSETPLACER";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target)
    {
        // When no rig is found, both components keep what they had.
        if (AssetFor<Rig>(item) is { } rig)
        {
            target.Get<RigRenderer>()?.Rig = rig;
            target.Get<RigGraphic>()?.Rig = rig;
        }
    }

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) =>
        target.Get<RigRenderer>()?.Rig = null;
}
