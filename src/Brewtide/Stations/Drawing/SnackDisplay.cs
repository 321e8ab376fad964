/*
 * Draws the snack's base image and then its add-ons, which the base class sorts from order 21 up.
 * SetSnackOrderData sets the art before the data, because naming an add-on's sprite reads
 * thumbnailData.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>Draws an ordered snack in its bubble.</summary>
public sealed class SnackDisplay : OrderPicture
{
    private const int SnackOrder = 4;

    private SnackThumbnailAssetData thumbnailData = null!;

    public SnackOrderData? orderData { get; private set; }

    public void SetSnackOrderData(SnackOrderData order)
    {
        orderData = order;
        SetSnackDetailThumbnailData(order.detail.thumbnailLocation);
        SetSnackData(order.data);
    }

    public void SetSnackDetailThumbnailData(SnackThumbnailAssetData art)
    {
        // Must be set before SetSnackData runs with add-ons.
        thumbnailData = art;
        AddSprite(SnackOrder, Floor.Sprite(art.snackSprite), "snack");
    }

    public void SetSnackData(SnackData data) => data.addOns.ForEach(AddOn);

    protected override string AddOnSpriteName(int index) => thumbnailData.AddOnKeyForIndex(index);
}
