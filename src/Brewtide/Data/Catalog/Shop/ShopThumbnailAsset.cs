/*
 * Describes a picture by its key, name and bundle, with a tint beside them. Equals and GetHashCode
 * both work from the Names tuple, so records that differ in colour alone count as one entry in a
 * hash set.
 */
namespace Brewtide.Data;

/// <summary>A picture for previews. Its tint takes no part in equality.</summary>
public sealed record ShopThumbnailAsset
{
    public required string assetKey;
    public required string assetName;
    public required string assetBundleName;
    public Color color = Color.White;

    public ShopThumbnailAsset() { }

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public ShopThumbnailAsset(string assetKey, string assetName, string assetBundleName, Color color) =>
        (this.assetKey, this.assetName, this.assetBundleName, this.color) = (assetKey, assetName, assetBundleName, color);

    private (string, string, string) Names => (assetKey, assetName, assetBundleName);

    /// <summary>
    /// A null other gives a null tuple, which never equals Names.
    /// </summary>
    public bool Equals(ShopThumbnailAsset? other) => Names == other?.Names;

    public override int GetHashCode() => Names.GetHashCode();
}
