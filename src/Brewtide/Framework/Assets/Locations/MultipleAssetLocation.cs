/*
 * Pairs are kept in the order they were added, and a lookup walks them from the front.
 */
namespace Vexlore.AssetLocation;

/// <summary>Names several assets of one bundle, each under a key.</summary>
public class MultipleAssetLocation : BundleLocation
{
    public List<AssetKeyPair> assetNames = [];

    public MultipleAssetLocation()
    {
    }

    public MultipleAssetLocation(string assetBundleName) : base(assetBundleName)
    {
    }

    public void AddAsset(string key, string assetName) => assetNames.Add(new AssetKeyPair(key, assetName));

    /// <summary>
    /// The first pair with the key wins, so a later one under the same key is never returned; an
    /// unknown key gives null.
    /// </summary>
    public string? AssetNameForKey(string key)
    {
        foreach (var pair in assetNames)
        {
            if (pair.key == key)
            {
                return pair.assetName;
            }
        }

        return null;
    }
}
