/*
 * Confirms a purchase through a sheet, with one sheet open at a time.
 */
namespace Brewtide.Platform;

/// <summary>A till that charges nothing, and only asks whether the player is sure.</summary>
internal sealed class FreePurchases(ISheets sheets) : IPurchases
{
    /// <summary>
    /// True from the opening of the sheet until its answer; a second Purchase meanwhile fails with
    /// ExistingPurchasePending.
    /// </summary>
    private bool isAsking;

    public void Purchase(string productId, string productName, Action<string> purchased, Action<PurchaseFailure> failed)
    {
        if (isAsking)
        {
            MainThread.Post(() => failed(PurchaseFailure.ExistingPurchasePending));
            return;
        }

        isAsking = true;
        sheets.ConfirmPurchase(productName, confirmed =>
        {
            // Cleared before the callbacks, so that either may start another purchase.
            isAsking = false;
            if (confirmed)
            {
                purchased(productId);
            }
            else
            {
                failed(PurchaseFailure.UserCancelled);
            }
        });
    }
}
