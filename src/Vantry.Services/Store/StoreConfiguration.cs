namespace Vantry.Services;

/// <summary>The products that the game sells, each with its id in every store that it is sold in.</summary>
public sealed class StoreConfiguration
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";

    private readonly List<StoreProductDefinition> _products = [];

    /// <summary>The products in the order that they were added; one added again replaces the first.</summary>
    public IReadOnlyList<StoreProductDefinition> Products => _products;

    /// <summary>Adds a product that can be bought again and again.</summary>
    /// <param name="storeIds">The product's id in each store, by the store's name.</param>
    public StoreConfiguration AddConsumable(string id, IReadOnlyDictionary<string, string> storeIds)
    {
        _products.RemoveAll(product => product.Id == id);
        _products.Add(new StoreProductDefinition(id, storeIds));
        return this;
    }
}
