namespace Vantry.Game.Tests;

/// <summary>A store that does what the test tells it to, and notes what the game asks of it.</summary>
internal sealed class FakeStore : IStore, IStoreController
{
    public List<StoreConfiguration> Initializations { get; } = [];

    public IStoreListener? Listener { get; private set; }

    public List<StoreProduct> Offered { get; } = [];

    public List<string> Started { get; } = [];

    public List<string> Confirmed { get; } = [];

    public IReadOnlyList<StoreProduct> Products => Offered;

    public static StoreProduct Product(string id, bool available = true) =>
        new(id, available, new ProductMetadata(1.99m, "$1.99", "USD"));

    /// <summary>A purchase whose receipt carries a token, in the three layers that the game reads.</summary>
    public static StoreProduct Purchase(string id, string token) =>
        Product(id) with { TransactionId = "t-" + token, Receipt = Receipt(token) };

    public static string Receipt(string? token)
    {
        var order = token is null ? "{}" : GenericJson.Serialize(new Dictionary<string, object?>
        {
            ["productId"] = "p",
            ["purchaseToken"] = token,
        });
        var payload = GenericJson.Serialize(
            new Dictionary<string, object?> { ["json"] = order, ["signature"] = "c2ln" });
        return GenericJson.Serialize(new Dictionary<string, object?> { ["Payload"] = payload });
    }

    public void Initialize(StoreConfiguration configuration, IStoreListener listener)
    {
        Initializations.Add(configuration);
        Listener = listener;
    }

    public void InitiatePurchase(StoreProduct product) => Started.Add(product.Id);

    public void ConfirmPendingPurchase(StoreProduct purchase) => Confirmed.Add(purchase.TransactionId!);
}
