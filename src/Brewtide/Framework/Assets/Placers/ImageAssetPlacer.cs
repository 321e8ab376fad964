/*
 * Supplies the image steps that the placer base calls for a living target: placing sets the loaded
 * sprite, clearing sets null, and a node without an Image is passed over.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places sprites on interface images.</summary>
public class ImageAssetPlacer : AssetPlacer
{
    protected override string Kind => "IMAGEASSETPLACER";

    protected override string Details(AssetPlacerItem item) => $" {item} from {Node.Name} ({GetType().FullName})";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target) =>
        target.Get<Image>()?.Sprite = AssetFor<Sprite>(item);

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) => target.Get<Image>()?.Sprite = null;
}
