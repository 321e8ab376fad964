using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>A dispenser's body, and its liquid and the liquid's surface at three levels of stock.</summary>
public sealed class DispenserAssets : BundleLocation
{
    public required string frontSprite;
    public required string backSprite;
    public required string fullSprite;
    public required string halfSprite;
    public required string nearEmptySprite;
    public required string fullSpriteTop;
    public required string halfSpriteTop;
    public required string nearEmptySpriteTop;
}
