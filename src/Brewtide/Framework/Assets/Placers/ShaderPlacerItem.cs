namespace Vexlore.AssetLoader;

/// <summary>A texture, and the property of a node's material that receives it.</summary>
public sealed class ShaderPlacerItem(Node? target, string assetBundleName, string assetName, string propertyName)
    : AssetPlacerItem(target, assetBundleName, assetName)
{
    public string propertyName = propertyName;
}
