namespace Vantry.Server;

/// <summary>Listing and receiving coupons.</summary>
internal static class CouponEndpoints
{
    // The game's own daily coupon. It is sent along with the server's, but the game grants it itself.
    private const string LocalCouponId = "k0";

    public static void Map(ApiRoutes api)
    {
        api.Get("coupon", call => new CouponList(CouponBox.Waiting(call)));
        api.Post<CouponIdList, ReceiveReply>("coupon/receive", Receive);
    }

    // The balances come along, so that the game need not count gems up itself.
    private static ReceiveReply Receive(ApiCall call, CouponIdList request) => new(
        [.. request.CouponIds.Distinct().Where(id => id != LocalCouponId && CouponBox.Receive(call, id))],
        Wallet.Read(call));

    internal sealed record CouponList(Coupon[] Coupons);

    internal sealed record CouponIdList(string?[] CouponIds);

    internal sealed record ReceiveReply(string?[] CouponIds, GemBalance VirtualCurrency);
}
