/*
 * Listens to a store for the tests, keeping its controller, the purchases it reports and the
 * failures, in order of arrival. A failed start throws.
 */
namespace Vantry.Services.Tests;

/// <summary>Notes what the store says, and answers each purchase as it is told to.</summary>
internal sealed class StoreEvents(Func<StoreProduct, PurchaseAnswer>? answer = null) : IStoreListener
{
    public IStoreController? Controller { get; private set; }

    public List<StoreProduct> Reported { get; } = [];

    public List<(string Id, PurchaseFailureReason Reason)> Failed { get; } = [];

    public void OnInitialized(IStoreController controller) => Controller = controller;

    public void OnInitializeFailed(StoreInitFailure error, string? message) =>
        throw new InvalidOperationException($"The store did not start: {error}");

    public PurchaseAnswer ProcessPurchase(StoreProduct purchase)
    {
        // Noted before the answer runs, so a purchase counts as reported even if the answer
        // throws.
        Reported.Add(purchase);
        // Without an answer the purchase stays pending.
        return answer?.Invoke(purchase) ?? PurchaseAnswer.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        Failed.Add((product.Id, reason));
}
