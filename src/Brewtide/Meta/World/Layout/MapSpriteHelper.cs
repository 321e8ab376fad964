namespace Brewtide.Meta;

/// <summary>For laying out the map: records its children as decorations of the kind that its node is named after.</summary>
public sealed class MapSpriteHelper : Component
{
    private const float DepthPerHeight = 0.1f;

    public required MapAssetList mapAssets;

    public void SaveAssets() =>
        mapAssets.instances.AddRange(Node.Children.Select(child => new MapSpriteInstance(Node.Name, child.Position)));

    /// <summary>After an edit, puts what stands higher on the map further back.</summary>
    public void DidEditValues()
    {
        foreach (var child in Node.Children)
        {
            child.Position = child.Position with { Z = DepthPerHeight * child.Position.Y };
        }
    }
}
