/*
 * Paints an ordered cake as two images, the bottom in the fill's primary colour and the top in its
 * secondary, both patterned. SetCakeOrderData paints once for each order, while OnUpdate reads the
 * colour-blind setting every frame, so a change of setting shows without painting again.
 */
using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Day;

/// <summary>The picture of an ordered cake. In colour-blind mode it goes without icing, to show more pattern.</summary>
public sealed class CakeDisplay : Component
{
    private static readonly Vector2 PatternTiling = new(0.5f);

    public required Image bottomImage;
    public required Image topImage;
    public required Material copyMaterial;

    public CakeOrderData? orderData { get; private set; }

    public void SetCakeOrderData(CakeOrderData order)
    {
        orderData = order;
        SetCakeDetailThumbnailData(order.detail.thumbnailLocation, order.data.fill);
    }

    protected override void OnUpdate() => topImage.Node.SetActive(!ColorBlindSettings.IsOn);

    private void SetCakeDetailThumbnailData(CakeThumbnailAssetData thumbnailData, Fill fill)
    {
        Paint(bottomImage, thumbnailData.bottomSprite, fill.primary);
        Paint(topImage, thumbnailData.topSprite, fill.secondary);

        void Paint(Image image, string sprite, Color color)
        {
            // Each layer patterns its own copy, because the two calls add patterns over different
            // colours and would otherwise both write to copyMaterial.
            image.Material = copyMaterial.Copy();
            image.Material.AddPatterns(fill, PatternTiling, over: color);
            (image.Sprite, image.Color) = (Floor.Sprite(sprite), color);
            image.SetNativeSize();
        }
    }
}
