namespace Vexlore.AssetLocation;

/// <summary>Names one asset and the bundle that holds it.</summary>
public class AssetLocation : BundleLocation
{
    public string assetName = "";

    public AssetLocation()
    {
    }

    public AssetLocation(string assetBundleName, string assetName) : base(assetBundleName) =>
        this.assetName = assetName;
}
