namespace Vantry.Services;

/// <summary>Hears from the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    /// <param name="message">The store's own words, when it has any.</param>
    void OnInitializeFailed(StoreInitFailure error, string? message);

    /// <summary>A purchase has been paid: a new one, or one still unconfirmed from before.</summary>
    /// <param name="purchase">The product, with its transaction id and receipt.</param>
    /// <returns>Whether the store may forget it now, or is to keep it until it is confirmed.</returns>
    PurchaseAnswer ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
