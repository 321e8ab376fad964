/*
 * Lists why a purchase can fail; FreePurchases gives only ExistingPurchasePending and
 * UserCancelled.
 */
namespace Brewtide.Platform;

public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
