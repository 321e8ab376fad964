/*
 * Builds a picture of a cup from stacked images and then colours it to match one order.
 * SetCupOrderData runs the whole path: the thumbnail art creates the back, the hidden fill layers,
 * their dividers and the front, and the cup's data then colours fills and adds add-ons and runes.
 * The art must come first, because it sets the image scale and creates the layers that Fill looks
 * up through currentFill.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>Draws an ordered drink in its bubble.</summary>
public sealed class DisplayCup : OrderPicture
{
    private const int RuneOrder = 2;
    private const int BackOrder = 4;
    private const int FillOrder = 5;
    private const int FrontOrder = 20;

    public required LayoutItem layoutElement;
    public required Material copyMaterial;

    public readonly List<Image> fills = [];
    public readonly List<Image> dividers = [];

    private int currentFill;
    private Image fillTop = null!;
    private CupThumbnailAssetData thumbnailData = null!;

    public DrinkOrderData? orderData { get; private set; }

    public void SetCupOrderData(DrinkOrderData order)
    {
        orderData = order;
        SetCupDetailThumbnailData(order.cupDetail.thumbnailData);
        SetCupData(order.data);
    }

    public void SetCupDetailThumbnailData(CupThumbnailAssetData art)
    {
        (thumbnailData, ImageScale) = (art, art.assetScale);
        AddSprite(BackOrder, Floor.Sprite(art.backSprite), "back");
        for (var i = 0; i < art.FillCount; i++)
        {
            // Each fill sorts one above the last, from 5 upwards, and stays hidden until Fill
            // reaches it.
            fills.Add(AddLiquid(FillOrder + i, art.FillForIndex(i), $"fill{i + 1}"));
            fills[i].Node.SetActive(false);
        }

        var aboveFills = FillOrder + art.FillCount;
        fillTop = AddLiquid(aboveFills, art.FillTopForIndex(0), "fillTops");
        for (var i = 0; i < art.FillCount - 1; i++)
        {
            // The first divider shares its order with the fill top and, being added later, lies
            // over it.
            dividers.Add(AddSprite(aboveFills + i, Floor.Sprite(art.DividerForIndex(i)), $"divider{i + 2}"));
        }

        AddSprite(FrontOrder, Floor.Sprite(art.frontSprite), "front");
        layoutElement.PreferredHeight = art.cupThumbHeight;
    }

    public void SetCupData(CupData data)
    {
        currentFill = 0;
        data.fills.ForEach(Fill);
        data.addOns.ForEach(AddOn);
        data.runes.ForEach(Rune);
    }

    /// <summary>Colours the next layer.</summary>
    public void Fill(Fill fill)
    {
        // The cup needs at least as many layers as the drink has fills, or this index throws.
        var layer = fills[currentFill];
        layer.Node.SetActive(true);
        layer.Color = fill.primary;
        layer.Material!.AddPatterns(fill, Vector2.One);
        fillTop.Material!.AddPatterns(fill, Vector2.One);
        if (currentFill > 0)
        {
            // The divider under the new layer turns white only between two dark layers, where
            // black would be hard to see.
            dividers[currentFill - 1].Color = IsDark(layer) && IsDark(fills[currentFill - 1]) ? Color.White : Color.Black;
        }

        // The surface takes its colour only from the fill that completes the cup.
        if (++currentFill == fills.Count)
        {
            fillTop.Color = fill.secondary;
        }
    }

    public void Rune(RuneData data) =>
        AddSprite(RuneOrder, Floor.Sprite(thumbnailData.RuneKeyForIndex(data.Index)), $"rune{data.Key}");

    protected override string AddOnSpriteName(int index) => thumbnailData.AddOnKeyForIndex(index);

    /// <summary>
    /// A luminance of 0.3 rounds to 0 and counts as dark, while 0.8 rounds to 1.
    /// </summary>
    private static bool IsDark(Image layer) => Maths.RoundToInt(ColorBlindSettings.PixelLuminance(layer.Color)) == 0;

    private Image AddLiquid(int order, string sprite, string name)
    {
        var image = AddSprite(order, Floor.Sprite(sprite), name);
        // A copy for each image keeps the patterns of one layer off the others.
        image.Material = copyMaterial.Copy();
        return image;
    }
}
