namespace Vantry.Services;

/// <summary>What a started store offers: its products, purchasing and confirming.</summary>
public interface IStoreController
{
    /// <summary>The registered products, in the order that they were registered.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Ends in the listener's purchase report or failure.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Tells the store that a reported purchase has been delivered, and is not to be reported again.</summary>
    void ConfirmPendingPurchase(StoreProduct purchase);
}
