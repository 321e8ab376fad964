using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>An amount of coins beside an amount of gems. Either is left out when it is zero.</summary>
public sealed class ShopPrice : Component
{
    public required Node coinPriceContainer;
    public required Node gemPriceContainer;
    public required Label coinPriceText;
    public required Label gemPriceText;

    public void SetData(float coinPrice, float gemPrice)
    {
        Show(coinPriceContainer, coinPriceText, coinPrice);
        Show(gemPriceContainer, gemPriceText, gemPrice);
    }

    /// <summary>Shows one price in its container, or hides the container when there is nothing to pay.</summary>
    internal static void Show(Node container, Label text, float price)
    {
        container.SetActive(price != 0);
        text.Text = FormattedCoins(price);
    }
}
