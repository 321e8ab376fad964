namespace Vexlore.AssetLocation;

/// <summary>Names the bundle that holds some art. The base of the catalogs' art records.</summary>
public class BundleLocation
{
    /// <summary>A label for whoever edits the data.</summary>
    public string name = "";
    public string assetBundleName = "";

    public BundleLocation()
    {
    }

    public BundleLocation(string assetBundleName) => this.assetBundleName = assetBundleName;
}
