using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>Leads a player who is short of a currency to where there is more.</summary>
public interface ICurrencyPurchase
{
    void DidPressMore(CurrencyType type);
}
