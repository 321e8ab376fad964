namespace Brewtide.Meta;

/// <summary>The end of a shop row: the next price, bright when it can be paid, or a banner when all is bought.</summary>
public sealed class ShopPriceTag : Component
{
    public required ShopPrice price;
    public required Image tag;
    public required Node maxBanner;
    public required TextStyle affordableStyle;
    public required TextStyle dearStyle;

    public void Show((float Coins, float Gems) next)
    {
        maxBanner.SetActive(next == default);
        tag.Node.SetActive(next != default);
        tag.Sprite = Art.Sprite(next.IsAffordable() ? "shop_tag_green" : "shop_tag_grey");
        price.coinPriceText.Style = price.gemPriceText.Style = next.IsAffordable() ? affordableStyle : dearStyle;
        price.SetData(next.Coins, next.Gems);
    }
}
