using Microsoft.Extensions.Logging;

namespace Vantry.Game;

// Sending receipts to the server, and confirming what it has taken.
public sealed partial class IapManager
{
    private const int VerifyTimeout = 30;

    // The server refuses a request of more orders than this; the rest wait for the next pass.
    private const int MostOrdersInPass = 100;

    private void Verify() => _verifyRoutine ??= StartRoutine(SendVerifyRequest());

    /// <summary>
    /// Passes until no purchase waits, then tells how they went: a success only when the server took every one,
    /// else the first pass's failure.
    /// </summary>
    private IEnumerator<Wait> SendVerifyRequest()
    {
        PurchaseResult? failure = null;
        do
        {
            var result = PurchaseResult.ConnectionError;
            using (new ConnectingScope())
            {
                using var request = CreateVerifyApi(out var verifyingOrders, out var unreadable);
                if (request is null)
                {
                    result = PurchaseResult.VerificationFailed;
                }
                else
                {
                    request.Timeout = VerifyTimeout;
                    yield return request.Send();
                    if (request.IsSuccess)
                    {
                        var isRead = OnVerified(request, verifyingOrders);
                        var isAllTaken = isRead && verifyingOrders.Count == 0 && unreadable == 0;
                        result = isAllTaken ? PurchaseResult.Succeeded : PurchaseResult.VerificationFailed;
                    }
                    else if (request.IsHttpError)
                    {
                        result = PurchaseResult.VerificationFailed;
                    }
                }
            }

            if (result != PurchaseResult.Succeeded)
                failure ??= result;
        }
        while (_orderToVerify.Count > 0);

        _verifyRoutine = null;
        OnPurchaseFinished?.Invoke(failure ?? PurchaseResult.Succeeded);
    }

    /// <summary>
    /// The request for waiting purchases whose receipts can be read, as many as the server takes at once, and takes
    /// them off the waiting list; null when there is none. Purchases beyond that stay waiting for the next pass.
    /// </summary>
    /// <param name="verifyingOrders">The purchases sent, by purchase token.</param>
    /// <param name="unreadable">How many receipts were left out. They stay pending, and count as not taken.</param>
    private ApiRequest? CreateVerifyApi(out Dictionary<string, StoreProduct> verifyingOrders, out int unreadable)
    {
        // The server keeps its own amounts; these say what the game believes that it sells.
        Dictionary<string, object?> products = [];
        foreach (var row in Currencies)
            products[row.product_id!] = row.paid;

        (verifyingOrders, unreadable) = ([], 0);
        List<object?> orders = [];
        List<string> taken = [];
        foreach (var (transaction, purchase) in _orderToVerify)
        {
            if (orders.Count == MostOrdersInPass)
                break;

            taken.Add(transaction);
            if (StoreReceipt.Read(purchase.Receipt) is not { } receipt)
            {
                App.Log.LogWarning("A purchase of {Product} has a receipt that cannot be read.", purchase.Id);
                unreadable++;
                continue;
            }

            orders.Add(new Dictionary<string, object?>
            {
                ["order"] = receipt.Order,
                ["signature"] = receipt.Signature,
            });
            verifyingOrders.TryAdd(receipt.PurchaseToken, purchase);
        }

        foreach (var transaction in taken)
            _orderToVerify.Remove(transaction);

        return orders.Count == 0
            ? null
            : ApiRequest.Create(ApiType.PurchaseAndroid, new() { ["products"] = products, ["orders"] = orders });
    }

    /// <summary>Takes the balances, and confirms and counts each purchase whose token came back.</summary>
    /// <returns>False for a reply that cannot be read, which changes nothing.</returns>
    private bool OnVerified(ApiRequest request, Dictionary<string, StoreProduct> verifyingOrders)
    {
        var reply = request.DeserializeResponse<ApiResponseSchema.PurchaseAndroidApi>();
        if (reply?.virtual_currency is not { } balances)
            return false;

        var (user, resources) = (UserData.Instance, UserData.Instance.ResourceData);
        var paidBefore = resources.PaidGem;
        resources.SetGems(balances);
        foreach (var token in reply.purchase_tokens ?? [])
        {
            if (!verifyingOrders.Remove(token, out var product))
                continue;

            _controller?.ConfirmPendingPurchase(product);
            if (resources.PaidGem != paidBefore)
            {
                var price = product.Metadata;
                ExternalSdk.Tracking.TrackPurchase(price.LocalizedPrice, "gem", product.Id, price.IsoCurrencyCode, 1);
            }

            if (user.CurrencyPackageData.CheckCurrencyPackageCount(product.Id))
                user.Save();
        }

        return true;
    }
}
