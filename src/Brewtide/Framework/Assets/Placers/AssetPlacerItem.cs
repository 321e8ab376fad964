using Vexlore.AssetLocation;

namespace Vexlore.AssetLoader;

/// <summary>An asset, and the node that a placer puts it on.</summary>
public class AssetPlacerItem(Node? target, string assetBundleName, string assetName) : BundleLocation(assetBundleName)
{
    public string assetName = assetName;
    public Node? target = target;
}
