using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a snack on the grill, and of its button.</summary>
public class SnackDetailAssetData : BundleLocation
{
    public required string thumbnail;
    public required string uncookedSprite;
    public required string cookedSprite;
    public required string iconSprite;

    /// <summary>By the add-on's index.</summary>
    public required List<string> addOnSprites;

    public string AddOnKeyForIndex(int index) => addOnSprites[index];
}
