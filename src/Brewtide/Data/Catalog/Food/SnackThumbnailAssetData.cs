using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a snack in an order bubble.</summary>
public sealed class SnackThumbnailAssetData : BundleLocation
{
    public required string snackSprite;

    /// <summary>By the add-on's index.</summary>
    public required List<string> addOnSprites;

    public string AddOnKeyForIndex(int index) => addOnSprites[index];
}
