namespace Vantry.Services;

/// <summary>Why the store did not sell.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,

    /// <summary>The store could not keep the purchase's record, so it did not take it.</summary>
    StorageFailure = 7,
    Unknown = 8,
}
