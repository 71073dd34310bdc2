/*
 * Runs a store purchase as a routine and opens the offerwall. A buy click reaches OnBuyGem, which
 * starts Purchase; that hands the product to the store, waits for the finish callback, then shows
 * the result. _isPurchasing holds back a second purchase while one runs, and _isOfferwallBlocking
 * pairs the canvas blocker with its removal.
 */
namespace Vantry.Game;

// Buying, and the offerwall.
public sealed partial class GemShopPresenter
{
    public void OnBuyGem(int index, RectNode sender)
    {
        if (!Store.IsInitialized || _isPurchasing || index >= _model.GetCellCount())
            return;

        // A plain gem pack passes package id 0, so the result message names the gem count; an id
        // above 0 makes it name the package.
        var (productId, count, packageId) = _model.GetSellType(index) == VirtualCurrencySellType.Normal
            ? (_model.GetGemData(index).ProductId, _model.GetGemData(index).Count, 0)
            : (_model.GetPackageData(index).ProductId, _model.GetPackageData(index).Count,
                _model.GetPackageData(index).PackageId);
        _purchaseRoutine = StartRoutine(Purchase(productId, count, packageId));
    }

    public IEnumerator<Wait> Purchase(string productId, int count, int packageId)
    {
        _isPurchasing = true;
        var (result, finished) = (IapManager.PurchaseResult.Unknown, false);
        using (new ConnectingScope())
        {
            Store.OnProcessPurchase = null;
            // Set before Store.Purchase, so that a result arriving during that call is still
            // caught.
            Store.OnPurchaseFinished = ended => (result, finished) = (ended, true);
            Store.Purchase(productId);
            yield return Wait.Until(() => finished);
        }

        // Only a success can change what is on offer, so other results leave the list as it is.
        var onOk = result == IapManager.PurchaseResult.Succeeded ? ReloadTable : (Action?)null;
        OpenMessage("", PurchaseResultMessage.For(result, count, packageId), onOk);
        (_purchaseRoutine, _isPurchasing) = (null, false);
        Store.OnPurchaseFinished = null;
    }

    public void OnOpenOfferwall()
    {
        if (_isOfferwallBlocking || !ExternalSdk.Ad.RequestOfferwall(OnOfferwallResult, autoShowContent: true))
            return;

        GlobalCanvas.AddBlocker();
        _isOfferwallBlocking = true;
    }

    public void OnOfferwallResult(ExternalSdk.Ad.RequestFlag result)
    {
        if (result == ExternalSdk.Ad.RequestFlag.RequestSuccess)
            return;

        RemoveOfferwallBlocker();
        ExternalSdk.Ad.ClearOfferwallRequest();
    }

    private void RemoveOfferwallBlocker()
    {
        // The flag lets this run twice, from a result and again from OnDestroy, without removing a
        // blocker that this screen did not add.
        if (_isOfferwallBlocking)
            GlobalCanvas.RemoveBlocker();
        _isOfferwallBlocking = false;
    }

    /// <summary>A purchase cut short by the screen's end is no longer this screen's to hear of.</summary>
    private void ReleaseStore()
    {
        // A purchase that ran to its end has already cleared its callback.
        if (_purchaseRoutine is not { IsRunning: true })
            return;

        _purchaseRoutine.Stop();
        Store.OnPurchaseFinished = null;
    }
}
