/*
 * Sets the loaded sprite on a target's SpriteRenderer as its bundle arrives, and null on clearing;
 * a node without that component is passed over.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places sprites on sprite renderers.</summary>
public sealed class SpriteAssetPlacer : AssetPlacer
{
    protected override string Kind => "SPRITEASSETPLACER";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target) =>
        target.Get<SpriteRenderer>()?.Sprite = AssetFor<Sprite>(item);

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) =>
        target.Get<SpriteRenderer>()?.Sprite = null;
}
