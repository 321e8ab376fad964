namespace Vexlore.AssetLoader;

/// <summary>Gives particle systems the picture of a material, and lets them keep the rest of their own.</summary>
public sealed class TextureAssetPlacer : AssetPlacer
{
    protected override string Kind => "TEXTUREASSETPLACER";

    protected override void OnAssetPlacerPlace(AssetPlacerItem item, Node target)
    {
        if (AssetFor<Material>(item) is { } material)
        {
            target.Get<ParticleSystem>()?.OwnMaterial.MainTexture = material.MainTexture;
        }
    }

    protected override void OnAssetPlacerClear(AssetPlacerItem item, Node target) =>
        target.Get<ParticleSystem>()?.OwnMaterial.MainTexture = null;
}
