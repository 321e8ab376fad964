namespace Brewtide.Framework;

/// <summary>Is told as flying coins and gems arrive.</summary>
public interface ICurrencyCallback
{
    void DidEarnCurrency(string type, float amount);

    void DidFinishEarn(string type);
}
