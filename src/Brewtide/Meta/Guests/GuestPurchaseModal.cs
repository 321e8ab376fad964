using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>The guest screens' not-enough modal. Seasonal currencies are not for sale, so for them it only closes.</summary>
public sealed class GuestPurchaseModal : ShopPurchaseModal
{
    public ICurrencyPurchase? purchaser;

    public override void PurchaseMoreCurrency()
    {
        CloseModal();
        if (type is CurrencyType.Coin or CurrencyType.Gems)
        {
            purchaser?.DidPressMore(type);
        }
    }
}
