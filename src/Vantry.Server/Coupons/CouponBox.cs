using Dapper;

namespace Vantry.Server;

/// <summary>The gifts that wait for a player.</summary>
internal static class CouponBox
{
    /// <returns>Whether there was anything to issue.</returns>
    public static bool Issue(ApiCall call, Occasion occasion, IEnumerable<Gift> gifts)
    {
        // The game reads times as 32-bit numbers.
        long? expiresAt = call.Content.Rewards.Coupons[occasion].ValidDays is { } days
            ? Math.Min(call.Now + (days * TimeSpan.SecondsPerDay), int.MaxValue)
            : null;
        var coupons = gifts.Select(gift =>
            new { id = NewId(), call.UserId, occasion, gift.Type, gift.ItemId, gift.Count, expiresAt });
        return call.Db.Execute(
            """
            INSERT INTO coupon (id, user_id, occasion, item_type, item_id, amount, expires_at)
            VALUES (@id, @UserId, @occasion, @Type, @ItemId, @Count, @expiresAt)
            """,
            coupons) > 0;
    }

    /// <summary>The coupons that are neither received nor expired, oldest first.</summary>
    public static Coupon[] Waiting(ApiCall call) =>
    [
        .. call.Db
            .Query<(string Id, Occasion Occasion, int Type, int ItemId, int Amount, long ExpiresAt)>(
                """
                SELECT id, occasion, item_type, item_id, amount, IFNULL(expires_at, 0) FROM coupon
                WHERE user_id = @UserId AND received_at IS NULL AND (expires_at IS NULL OR expires_at > @Now)
                ORDER BY rowid
                """,
                new { call.UserId, call.Now })
            .Select(row =>
            {
                var text = call.Content.Rewards.Coupons[row.Occasion];
                return new Coupon(
                    row.Id, row.Type, row.ItemId, row.Amount,
                    text.Ja, text.En, text.Zhtw, text.Pt, text.Es, row.ExpiresAt);
            }),
    ];

    /// <summary>
    /// Hands a coupon over, unless it has expired. One that was received before counts again without crediting its
    /// gems again: the game asks for it twice only when the first reply was lost and it has granted nothing yet.
    /// </summary>
    public static bool Receive(ApiCall call, string? id)
    {
        var coupon = new { id, call.UserId, call.Now };
        var (type, amount, expiresAt, receivedAt) = call.Db.QuerySingleOrDefault<(int, int, long?, long?)?>(
            "SELECT item_type, amount, expires_at, received_at FROM coupon WHERE id = @id AND user_id = @UserId",
            coupon)
            ?? throw new ApiException(ApiError.UnknownCoupon);
        if (receivedAt is not null)
            return true;
        if (expiresAt <= call.Now)
            return false;

        call.Db.Execute("UPDATE coupon SET received_at = @Now WHERE id = @id", coupon);
        if (type == Gift.GemType)
            Wallet.Credit(call, amount);
        return true;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");
}
