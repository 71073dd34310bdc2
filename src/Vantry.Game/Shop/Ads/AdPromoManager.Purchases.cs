namespace Vantry.Game;

// Purchases made from inside a promotion.
public sealed partial class AdPromoManager
{
    /// <summary>Follows the next purchase, until it ends or a shop takes the store's listeners over.</summary>
    private void ListenForPurchases()
    {
        var store = GlobalCanvas.IapManager;
        store.OnProcessPurchase = productId =>
        {
            _purchasedProductId = productId;
            _connecting ??= new ConnectingScope();
        };
        store.OnPurchaseFinished = result =>
        {
            (store.OnProcessPurchase, store.OnPurchaseFinished) = (null, null);
            _connecting?.Dispose();
            _connecting = null;
            var productId = _purchasedProductId;
            _purchasedProductId = null;
            GlobalCanvas.OpenMessage("", PurchaseResultMessage.ForProduct(result, productId));
        };
    }
}
