namespace Brewtide.Platform;

/// <summary>The store's till.</summary>
public interface IPurchases
{
    /// <summary>Calls exactly one of the callbacks; <paramref name="purchased"/> is given the product's id.</summary>
    void Purchase(string productId, string productName, Action<string> purchased, Action<PurchaseFailure> failed);
}
