/*
 * Fills a tile for one pack of currency, leaving the name, price and buying to ProductTile and
 * splitting the amount into a base part and a bonus.
 */
using Brewtide.Data;
using Brewtide.Framework;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>A pack of coins or gems.</summary>
public sealed class MarketItem : ProductTile
{
    public required Label _quantity;
    public required Label _bonus;
    public required Node _bonusBadge;
    public required StoreBadge _badgeImage;
    public required Image _currencyIcon;

    public void SetItemData(MarketData data)
    {
        Offer(data.productID, data.localizedKey, data.price);
        _itemImage.Load(data.image, nativeSize: true);
        StoreTile.ShowCurrency(_currencyIcon, isGems: data.type != MarketItemType.Coins);
        // The pack's quantity already includes the bonus: 1200 with a bonus of 200 shows as 1000
        // and +200. Without a bonus the badge is hidden, so its "+0" is not seen.
        _quantity.Text = FormattedCoins(data.quantity - data.bonusQuantity);
        _bonus.Text = "+" + FormattedCoins(data.bonusQuantity);
        _bonusBadge.SetActive(data.bonusQuantity > 0);
        _badgeImage.Show(data.badgeType);
    }
}
