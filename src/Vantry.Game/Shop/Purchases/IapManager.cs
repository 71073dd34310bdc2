#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051
namespace Vantry.Game;

/// <summary>The game's one way to the store.</summary>
public sealed partial class IapManager : Component
{
    private readonly Dictionary<string, StoreProduct> _availableProducts = [];

    /// <summary>Whether the store has started and can sell.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The products that the store offers, in the order of the "currency" table.</summary>
    public IReadOnlyDictionary<string, StoreProduct> AvailableProducts => _availableProducts;

    /// <summary>The one listener of how purchases end; setting it replaces the one before.</summary>
    public Action<PurchaseResult>? OnPurchaseFinished { get; set; }

    /// <summary>The one listener of purchases that the store reports, by product id.</summary>
    public Action<string>? OnProcessPurchase { get; set; }

    /// <summary>The products come from the tables, so until those are there this does nothing.</summary>
    public void Initialize()
    {
    }

    /// <summary>Starts buying a product; how it ends comes through <see cref="OnPurchaseFinished"/>.</summary>
    public void Purchase(string productId) => OnPurchaseFinished?.Invoke(PurchaseResult.Unknown);
}
