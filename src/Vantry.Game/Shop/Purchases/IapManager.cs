using Microsoft.Extensions.Logging;

namespace Vantry.Game;

/// <summary>
/// The game's one way to the store. It grants nothing by itself: each purchase stays pending in the store until the
/// server has verified its receipt, the gems come from the server's reply, and only what the server has taken is
/// confirmed to the store.
/// </summary>
public sealed partial class IapManager : Component, IStoreListener
{
    private readonly Dictionary<string, StoreProduct> _availableProducts = [];
    private State _state = State.NotInitialized;
    private IStoreController? _controller;
    private StoreConfiguration? _builder;

    // Purchases that the store has reported and that no pass has taken up yet, by transaction id.
    private readonly Dictionary<string, StoreProduct> _orderToVerify = [];
    private Routine? _verifyRoutine;

    /// <summary>Whether the store has started and can sell.</summary>
    public bool IsInitialized => _state == State.Initialized;

    /// <summary>The products that the store offers, in the order of the "currency" table.</summary>
    public IReadOnlyDictionary<string, StoreProduct> AvailableProducts => _availableProducts;

    /// <summary>The one listener of how purchases end; setting it replaces the one before.</summary>
    public Action<PurchaseResult>? OnPurchaseFinished { get; set; }

    /// <summary>The one listener of purchases that the store reports, by product id.</summary>
    public Action<string>? OnProcessPurchase { get; set; }

    private static IEnumerable<CurrencyData> Currencies =>
        MasterData.Instance.Currency.Array.Where(row => row.product_id is not null);

    /// <summary>The products come from the tables, so until those are there this does nothing.</summary>
    public void Initialize()
    {
        if (_state != State.NotInitialized || !MasterData.HasData)
            return;

        _builder = new StoreConfiguration();
        foreach (var id in Currencies.Select(row => row.product_id!))
        {
            _builder.AddConsumable(id, new Dictionary<string, string>
            {
                [StoreConfiguration.GooglePlay] = id,
                [StoreConfiguration.AppleAppStore] = id,
            });
        }

        _state = State.Initializing;
        PlatformServices.Current.Store.Initialize(_builder, this);
    }

    /// <summary>Starts buying a product; how it ends comes through <see cref="OnPurchaseFinished"/>.</summary>
    public void Purchase(string productId)
    {
        PurchaseResult? refusal;
        try
        {
            var controller = _controller ?? throw new InvalidOperationException("The store has not started.");
            var product = controller.Products.FirstOrDefault(product => product.Id == productId);
            refusal = product is { AvailableToPurchase: true } ? null : PurchaseResult.ProductUnavailable;
            if (refusal is null)
                controller.InitiatePurchase(product!);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            App.Log.LogWarning(exception, "The store would not start buying {Product}.", productId);
            refusal = PurchaseResult.Unknown;
        }

        if (refusal is { } result)
            OnPurchaseFinished?.Invoke(result);
    }

    /// <summary>The store's reason for a failed purchase, as the game tells it.</summary>
    public static PurchaseResult ConvertResult(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => PurchaseResult.PurchasingUnavailable,
        PurchaseFailureReason.ExistingPurchasePending => PurchaseResult.ExistingPurchasePending,
        PurchaseFailureReason.ProductUnavailable => PurchaseResult.ProductUnavailable,
        PurchaseFailureReason.SignatureInvalid => PurchaseResult.SignatureInvalid,
        PurchaseFailureReason.UserCancelled => PurchaseResult.UserCancelled,
        PurchaseFailureReason.PaymentDeclined => PurchaseResult.PaymentDeclined,
        PurchaseFailureReason.DuplicateTransaction => PurchaseResult.DuplicateTransaction,
        _ => PurchaseResult.Unknown,
    };

    public void OnInitialized(IStoreController controller)
    {
        (_controller, _state) = (controller, State.Initialized);
        _availableProducts.Clear();
        var offered =
            Currencies.Select(row => controller.Products.FirstOrDefault(product => product.Id == row.product_id));
        foreach (var product in offered.OfType<StoreProduct>().Where(product => product.AvailableToPurchase))
            _availableProducts.TryAdd(product.Id, product);

        // The promotions may sell, so they start only once the store can.
        AdPromoManager.Instance.Init();
    }

    /// <summary>Leaves the store starting for the rest of the run, so that nothing tries again.</summary>
    public void OnInitializeFailed(StoreInitFailure error, string? message) =>
        App.Log.LogWarning("The store did not start: {Error} {Message}", error, message);

    /// <summary>Keeps every purchase pending until the server has taken it.</summary>
    public PurchaseAnswer ProcessPurchase(StoreProduct purchase)
    {
        _orderToVerify[purchase.TransactionId ?? ""] = purchase;
        Verify();
        OnProcessPurchase?.Invoke(purchase.Id);
        return PurchaseAnswer.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        OnPurchaseFinished?.Invoke(ConvertResult(reason));
}
