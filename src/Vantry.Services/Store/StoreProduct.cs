namespace Vantry.Services;

/// <summary>
/// A product as the store sells it. A reported purchase is the product again, with the purchase's transaction and
/// receipt, so that two purchases of one product never share a receipt.
/// </summary>
/// <param name="Id">The product's id, which is the same in every store.</param>
public sealed record StoreProduct(string Id, bool AvailableToPurchase, ProductMetadata Metadata)
{
    /// <summary>The store's id of the purchase; null for a product that has not been bought.</summary>
    public string? TransactionId { get; init; }

    /// <summary>The store's signed receipt of the purchase, as JSON; null for a product that has not been bought.</summary>
    public string? Receipt { get; init; }
}
