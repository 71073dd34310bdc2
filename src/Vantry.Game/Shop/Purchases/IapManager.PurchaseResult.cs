/*
 * Names the outcomes passed to OnPurchaseFinished, whether from a refused start, a store failure
 * mapped by ConvertResult, or the server's verification.
 */
namespace Vantry.Game;

public sealed partial class IapManager
{
    /// <summary>How a store purchase has ended.</summary>
    public enum PurchaseResult
    {
        Succeeded = 0,
        PurchasingUnavailable = 1,
        ExistingPurchasePending = 2,
        ProductUnavailable = 3,
        SignatureInvalid = 4,
        UserCancelled = 5,
        PaymentDeclined = 6,
        DuplicateTransaction = 7,
        VerificationFailed = 8,
        ConnectionError = 9,
        Unknown = 10,
    }
}
