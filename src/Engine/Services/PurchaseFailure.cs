namespace Zarvok2.Engine;

/// <summary>Why a purchase was not made. Players see these names.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
}
