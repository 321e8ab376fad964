using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The sponge and the icing of a cake on the stove.</summary>
public class CakeDetailAssetData : BundleLocation
{
    public required string bottomSprite;
    public required string topSprite;
}
