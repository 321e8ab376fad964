namespace Brewtide.Data;

/// <summary>The shop's previews, which are put together from pictures chosen by the levels bought.</summary>
public sealed class ShopThumbnailList
{
    public required List<ShopThumbnailAsset> assets;
    public required List<ShopThumbnailData> thumbs;

    public ShopThumbnailData? DataForKey(string key) => thumbs.Find(thumb => thumb.dataKey == key);

    public ShopThumbnailAsset? AssetForKey(string key) => assets.Find(asset => asset.assetKey == key);
}
