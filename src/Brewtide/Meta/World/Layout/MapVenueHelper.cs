using Vexlore.AssetLocation;

namespace Brewtide.Meta;

/// <summary>For laying out the map: records a venue that was placed by hand. Its node is named after its bundle.</summary>
public sealed class MapVenueHelper : Component
{
    public required MapAssetList mapAssets;
    public int value;

    public static MapSpriteInstance? AddMapSpriteInstance(Node? child, Node target) =>
        child is null ? null : new MapSpriteInstance(child.Name, child.Position, target.Position);

    public void SaveVenue()
    {
        var data = mapAssets.DataForKey(value);
        data.spriteDetail = new AssetLocation(Node.Name, Node.Require<SpriteRenderer>().Sprite?.Name ?? "");
        data.labelPos = Node.Find("label")?.Position ?? data.labelPos;
    }
}
