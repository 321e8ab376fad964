/*
 * Writes the loaded texture into the one material property that the item names, and clears that
 * property alone; a target without a Graphic or material is passed over.
 */
namespace Vexlore.AssetLoader;

/// <summary>Places textures on named properties of interface materials.</summary>
public sealed class ShaderTextureUIPlacer : Placer<ShaderPlacerItem>
{
    protected override string Kind => nameof(ShaderTextureUIPlacer);

    protected override void OnAssetPlacerPlace(ShaderPlacerItem item, Node target) =>
        target.Get<Graphic>()?.Material?.SetTexture(item.propertyName, AssetFor<Texture>(item));

    protected override void OnAssetPlacerClear(ShaderPlacerItem item, Node target) =>
        target.Get<Graphic>()?.Material?.SetTexture(item.propertyName, null);
}
