using Dapper;

namespace Vantry.Server;

/// <summary>Turns store receipts into gems and package contents, once for each purchase.</summary>
internal static class PurchaseEndpoints
{
    private const int MostOrders = 100;

    public static void Map(ApiRoutes api, TrustedStores stores)
    {
        api.Post<PurchaseRequest, PurchaseReply>("purchase/android", (call, request) => Redeem(call, request, stores));
        api.Post<EmptyMessage, EmptyMessage>(
            "purchase/ios", (_, _) => throw new ApiException(ApiError.StoreNotSupported));
    }

    // One bad receipt must not hold back the good ones that the game sends with it. It is left out of the reply and
    // stays pending in the store; the request is refused only when nothing in it is good.
    private static PurchaseReply Redeem(ApiCall call, PurchaseRequest request, TrustedStores stores)
    {
        ApiException.ThrowUnless(request.Orders.Length is > 0 and <= MostOrders, ApiError.MalformedRequest);

        List<string> accepted = [];
        var refusal = ApiError.InvalidReceipt;
        foreach (var receipt in request.Orders)
        {
            var order = receipt is null ? null : stores.Verify(receipt.Order, receipt.Signature);
            if (order is not { PurchaseToken: not "" })
                continue;

            if (TryRedeem(call, order) is { } error)
                refusal = error;
            else
                accepted.Add(order.PurchaseToken);
        }

        ApiException.ThrowUnless(accepted.Count > 0, refusal);
        return new PurchaseReply(Wallet.Read(call), [.. accepted.Distinct()]);
    }

    /// <returns>Why the order does not count, or null when it has been credited, now or before.</returns>
    private static ApiError? TryRedeem(ApiCall call, StoreOrder order)
    {
        var purchase = new { order.PurchaseToken, order.ProductId, call.UserId, call.Now };
        var buyer = call.Db.ExecuteScalar<int?>("SELECT user_id FROM purchase WHERE token = @PurchaseToken", purchase);
        if (buyer is not null)
            return buyer == call.UserId ? null : ApiError.ReceiptOfAnotherAccount;

        if (call.Content.Tables.Product(order.ProductId) is not { } product)
            return ApiError.UnknownProduct;

        call.Db.Execute(
            """
            INSERT INTO purchase (token, user_id, product_id, purchased_at)
            VALUES (@PurchaseToken, @UserId, @ProductId, @Now)
            """,
            purchase);
        Wallet.Credit(call, product.Free, product.Paid);
        CouponBox.Issue(call, Occasion.Package, call.Content.Tables.ContentsOf(product));
        return null;
    }

    /// <summary>The game also sends its idea of the gem amounts, as "products". That is never read.</summary>
    internal sealed record PurchaseRequest(Receipt?[] Orders);

    internal sealed record Receipt(string Order, string Signature);

    internal sealed record PurchaseReply(GemBalance VirtualCurrency, string[] PurchaseTokens);
}
