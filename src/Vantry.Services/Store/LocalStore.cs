using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>
/// A store that charges nothing. A purchase is bought or cancelled on a sheet in the game's window; its receipt is
/// signed like a real store's, and it stays on file until the game confirms it, so a purchase outlives a crash.
/// </summary>
public sealed class LocalStore : IStore, IStoreController, IDisposable
{
    private readonly List<StoreProduct> _products = [];
    private IStoreListener? _listener;
    private StoreSigner? _signer;
    private PendingPurchases? _pending;
    private StoreProduct? _selling;

    public IReadOnlyList<StoreProduct> Products => _products;

    public void Initialize(StoreConfiguration configuration, IStoreListener listener) => App.Dispatcher.Post(() =>
    {
        try
        {
            _signer ??= new StoreSigner();
            _signer.Trust();
            _pending = PendingPurchases.Load();
        }
        catch (Exception exception) when (IsFileError(exception) || exception is CryptographicException)
        {
            App.Log.LogWarning(exception, "The local store could not open its files.");
            listener.OnInitializeFailed(StoreInitFailure.PurchasingUnavailable, exception.Message);
            return;
        }

        _listener = listener;
        _products.Clear();
        _products.AddRange(configuration.Products.Select(product =>
            new StoreProduct(product.Id, AvailableToPurchase: true, LocalPrices.Of(product.Id))));
        listener.OnInitialized(this);
        foreach (var purchase in _pending.Purchases(_products).ToList())
            Report(purchase);
    });

    public void InitiatePurchase(StoreProduct product)
    {
        if (_listener is not { } listener)
            throw new InvalidOperationException("The store has not started.");

        var offered = _products.Find(known => known.Id == product.Id);
        var refusal = (offered, ServiceLook.Current) switch
        {
            ({ AvailableToPurchase: false } or null, _) => PurchaseFailureReason.ProductUnavailable,
            _ when _selling is not null => PurchaseFailureReason.ExistingPurchasePending,
            (_, null) => PurchaseFailureReason.PurchasingUnavailable,
            _ => (PurchaseFailureReason?)null,
        };
        if (refusal is { } reason)
        {
            App.Dispatcher.Post(() => listener.OnPurchaseFailed(product, reason));
            return;
        }

        _selling = offered;
        ServiceLook.Current!.ShowPurchaseSheet(offered!, bought => App.Dispatcher.Post(() => Settle(bought)));
    }

    public void ConfirmPendingPurchase(StoreProduct purchase)
    {
        try
        {
            _pending?.Remove(purchase.TransactionId ?? "");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // It is reported again at the next start, and the server knows it by then.
            App.Log.LogWarning(exception, "A confirmed purchase could not be struck off the store's list.");
        }
    }

    public void Dispose() => _signer?.Dispose();

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Settle(bool bought)
    {
        var (product, listener) = (_selling!, _listener!);
        _selling = null;
        if (!bought)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        var purchase = product with
        {
            TransactionId = Guid.NewGuid().ToString("N"),
            Receipt = _signer!.Receipt(product.Id),
        };
        try
        {
            _pending!.Add(purchase);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A purchase that might be lost is not taken.
            App.Log.LogWarning(exception, "The local store could not keep a purchase.");
            listener.OnPurchaseFailed(product, PurchaseFailureReason.StorageFailure);
            return;
        }

        Report(purchase);
    }

    private void Report(StoreProduct purchase)
    {
        if (_listener!.ProcessPurchase(purchase) == PurchaseAnswer.Complete)
            ConfirmPendingPurchase(purchase);
    }
}
