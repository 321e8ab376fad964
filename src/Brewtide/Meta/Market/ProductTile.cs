/*
 * Holds what the tiles sold for real money share. A subclass calls Offer first, which stores the
 * full product id; a press on buy then only raises MarketPurchaseEvent with that id, and a
 * listening PurchasingFrame starts the purchase.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>A market tile that sells something for real money.</summary>
public abstract class ProductTile : Component
{
    public required LocalizedLabel _name;
    public required Image _itemImage;
    public required Label _itemPrice;
    public required TooltipBubble _tooltip;

    private string fullProductId = "";

    public void DidPressBuy() => EventManager.Instance?.TriggerEvent(new MarketPurchaseEvent(fullProductId));

    public void DidPressAdsInfo() => _tooltip.ShowTooltip();

    protected void Offer(string productId, string nameKey, float price)
    {
        Node.Name = productId;
        // The node is named by the short id, while the purchase event needs the prefixed one.
        fullProductId = Balance.AddProductIdPrefix(productId);
        _name.Key = nameKey;
        _itemPrice.Text = StoreTile.Price(price);
        _tooltip.Node.SetActive(false);
    }
}
