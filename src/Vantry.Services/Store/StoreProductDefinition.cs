namespace Vantry.Services;

/// <summary>A consumable product as the game registers it.</summary>
/// <param name="StoreIds">The product's id in each store, by the store's name.</param>
public sealed record StoreProductDefinition(string Id, IReadOnlyDictionary<string, string> StoreIds);
