using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a bottle for an add-on.</summary>
public sealed class AddOnBottle : BundleLocation
{
    public required string backSprite;
    public required string capSprite;
}
