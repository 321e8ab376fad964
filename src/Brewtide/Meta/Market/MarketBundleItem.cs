/*
 * Fills a bundle tile: Offer sets the name, the price and the id that the buy button sends, while
 * the design picked for a limited or an ordinary bundle colours the texts, including those of the
 * boosters inside.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A bundle of gems and boosters.</summary>
public sealed class MarketBundleItem : ProductTile
{
    public MarketList _marketList = Catalogs.Market;
    public required BundlePanels _panels;
    public required Label _gemQuantity;
    public required Template _boosterContentItemPrefab;
    public required Node _boosterContentRoot;

    public void SetItemData(BoosterBundleMarketData data)
    {
        Offer(data.productID, data.localizedKey, data.price);
        var design = _panels.Dress(_marketList, data.isLimited);
        (_name.Color, _gemQuantity.Color) = (design.nameColor, design.textColor);
        _itemImage.ShowAtNativeSize(data.icon);
        _gemQuantity.Text = StoreTile.Times(data.quantity);
        // Rows are added without clearing earlier ones, so a tile is to be filled once; a second
        // call would list the boosters twice.
        foreach (var pair in data.boosters)
        {
            _boosterContentItemPrefab.Instantiate<BoosterContentItem>(_boosterContentRoot).SetData(pair, design.textColor);
        }
    }
}
