using Vexlore.AssetLocation;

namespace Brewtide.Framework;

/// <summary>The versions of one picture, and the node that shows whichever suits the player's language.</summary>
public sealed class LocalizedAssetPlacerItem : BundleLocation
{
    public required LocalizedAsset[] localizedAssets;
    public required Node target;

    /// <summary>The picture's name in that language, or "" if it was not drawn in it.</summary>
    public string GetAssetForImageLocale(ImageLocale locale) =>
        Array.Find(localizedAssets, asset => asset.assetLocale == locale)?.assetName ?? "";
}
